using System.Diagnostics;
using Velmora.Content;
using static System.FormattableString;

namespace Velmora.Tools;

/// <summary>Plays the real levels in one run, for what steady play does not show: loading, long frames and garbage.</summary>
public static class LevelBench
{
    private const double Megabyte = 1 << 20;

    public static IEnumerable<string> Run(string dataFolder)
    {
        var levels = GameBuild.LevelFiles(dataFolder).Length;
        Samples reloads = new(), frames = new();
        var collections = 0;
        for (var level = 1; level <= levels; level++)
        {
            using var game = HeadlessGame.Start(new GameSetup { DataFolder = dataFolder, Level = level });
            game.Press().Until(GameplayState.MainGameplay).Release().UntilReachable(WidgetNames.Restart);
            reloads.Time(() => game.Tap(WidgetNames.Restart).UntilMenu());

            collections -= GC.CollectionCount(2);
            PlayThrough(game, () => frames.Time(() => game.Frames()));
            collections += GC.CollectionCount(2);
        }

        using var process = Process.GetCurrentProcess();
        yield return Invariant($"levels={levels} frame_ms={frames.Median:F2} p99_ms={frames.Percentile(99):F2}")
            + Invariant($" worst_ms={frames.Max:F1} gen2_collections={collections}")
            + Invariant($" reload_s={reloads.Median / 1000:F2} worst_reload_s={reloads.Max / 1000:F2}")
            + Invariant($" peak_memory_mb={process.PeakWorkingSet64 / Megabyte:F0}");
    }

    /// <summary>From the first touch to the screen that ends the level, with the caller running each frame.</summary>
    public static void PlayThrough(HeadlessGame game, Action runFrame)
    {
        // The driver does its thinking between the frames, where it is not timed.
        var (driver, direction) = (Drivers.Create(DriverKind.Best, seed: 0), Vector2.Zero);
        game.Steer(() => direction);
        var deadline = Time.RealNow + HeadlessGame.PatienceSeconds;
        while (game.CurrentScreen is not (UiScreenType.LevelCompleted or UiScreenType.Failed))
        {
            if (Time.RealNow > deadline)
                throw new TimeoutException($"Level {game.SaveData.LevelIndex + 1} never ends.");

            direction = driver.Steer(game);
            runFrame();
        }
    }
}
