using System.Diagnostics;
using Velmora.Desktop;
using static System.FormattableString;

namespace Velmora.Tools;

/// <summary>Times this process from its start to the menu, on the real clock and drawn if it can be.</summary>
public static class LaunchBench
{
    /// <summary>The tools' own, beside them.</summary>
    public static FileInfo Profile => StartupProfile.FileIn(AppContext.BaseDirectory);

    public static IEnumerable<string> Run(string dataFolder)
    {
        var isFirst = !Profile.Exists;
        StartupProfile.Use(AppContext.BaseDirectory);

        // As in the desktop program, the game boots while the window opens.
        var boot = Task.Run(() => new HeadlessGame(new GameSetup { DataFolder = dataFolder }));
        using var photographer = TryOpenDisplay();
        using var game = boot.GetAwaiter().GetResult();
        photographer?.Draw(game.Runtime);

        var pacer = new FramePacer();
        while (!game.IsAtMenu)
        {
            if (Time.RealNow > HeadlessGame.PatienceSeconds)
                throw new TimeoutException($"The menu never comes. {game.Errors.FirstOrDefault()}");

            game.Frame(pacer.NextFrame(game.Runtime.TargetFrameRate));
            photographer?.Draw(game.Runtime);
        }

        using var process = Process.GetCurrentProcess();
        var seconds = (DateTime.Now - process.StartTime).TotalSeconds;
        yield return Invariant($"launch_to_menu_s={seconds:F2} first_launch={isFirst} drawn={photographer is not null}")
            .ToLowerInvariant();
    }

    private static Photographer? TryOpenDisplay()
    {
        try
        {
            return new Photographer();
        }
        catch (DisplayException)
        {
            return null;
        }
    }
}
