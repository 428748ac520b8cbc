using Velmora.Desktop;
using static System.FormattableString;

namespace Velmora.Tools;

/// <summary>Times whole frames, each run and then drawn to the last pixel, at the size of the window.</summary>
public static class DrawingBench
{
    /// <summary>As wide as most levels, so that the scenery is in view.</summary>
    private const int TrackWidth = 8;

    private const int Frames = 300;

    /// <summary>It has the most in view: a large crowd among coins and crates.</summary>
    private const int BusyLevel = 14;

    public static IEnumerable<string> Run(string dataFolder)
    {
        using var photographer = new Photographer();
        yield return MeasureLevel(photographer, dataFolder);
        foreach (var units in new[] { 120, 500 })
            yield return MeasureCrowd(photographer, dataFolder, units);
    }

    /// <summary>The device is new, so the worst frame includes making its shaders and pictures.</summary>
    private static string MeasureLevel(Photographer photographer, string dataFolder)
    {
        var setup = new GameSetup { DataFolder = dataFolder, Level = BusyLevel };
        var replay = new Replay(setup);
        using var game = new HeadlessGame(setup);
        while (!game.IsAtMenu)
            photographer.Draw(game.Frames().Runtime);

        var frames = new Samples();
        replay.Play(game, () => frames.Time(() => photographer.Draw(game.Frames().Runtime)));
        return Invariant($"level={BusyLevel} {Describe(frames)} worst_ms={frames.Max:F0}");
    }

    private static string MeasureCrowd(Photographer photographer, string dataFolder, int units)
    {
        using var run = new CrowdRun(dataFolder, units, TrackWidth);
        var frames = new Samples();
        for (var i = 0; i < Frames; i++)
            frames.Time(() => photographer.Draw(run.Game.Frames().Runtime));
        return $"units={run.Game.Squad.UnitsCount} {Describe(frames)}";
    }

    private static string Describe(Samples frames) =>
        Invariant($"drawn_ms={frames.Median:F1} fps={1000 / frames.Median:F0} p99_ms={frames.Percentile(99):F1}");
}
