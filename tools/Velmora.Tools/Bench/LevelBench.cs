using System.Diagnostics;
using Velmora.Content;
using static System.FormattableString;

namespace Velmora.Tools;

/// <summary>Plays the real levels, for what steady play does not show: loading, long frames and garbage.</summary>
public static class LevelBench
{
    private const double Megabyte = 1 << 20;

    public static IEnumerable<string> Run(string dataFolder)
    {
        var levels = GameBuild.LevelFiles(dataFolder).Length;
        Samples frames = new(), reloads = new();
        var collections = 0;
        for (var level = 1; level <= levels; level++)
        {
            var setup = new GameSetup { DataFolder = dataFolder, Level = level };
            collections += Play(setup, frames);
            Reload(setup, reloads);
        }

        using var process = Process.GetCurrentProcess();
        yield return Invariant($"levels={levels} frame_ms={frames.Median:F2} p99_ms={frames.Percentile(99):F2}")
            + Invariant($" worst_ms={frames.Max:F1} gen2_collections={collections}")
            + Invariant($" reload_s={reloads.Median / 1000:F2} worst_reload_s={reloads.Max / 1000:F2}")
            + Invariant($" peak_memory_mb={process.PeakWorkingSet64 / Megabyte:F0}");
    }

    /// <returns>The number of generation-2 collections between the first touch and the end.</returns>
    private static int Play(GameSetup setup, Samples frames)
    {
        var replay = new Replay(setup);
        using var game = HeadlessGame.Start(setup);
        var before = GC.CollectionCount(2);
        replay.Play(game, () => frames.Time(() => game.Frames()));
        return GC.CollectionCount(2) - before;
    }

    /// <summary>Times the work from the tap to the new menu: the frames of the fades are run without waiting.</summary>
    private static void Reload(GameSetup setup, Samples reloads)
    {
        using var game = HeadlessGame.Start(setup);
        game.Press().Until(GameplayState.MainGameplay).Release().UntilReachable(WidgetNames.Restart);
        reloads.Time(() => game.Tap(WidgetNames.Restart).UntilMenu());
    }
}
