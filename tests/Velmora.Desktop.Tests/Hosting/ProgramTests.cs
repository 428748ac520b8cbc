using System.Diagnostics;
using Velmora.Desktop;
using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>The real program as a user meets it, with a data folder of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    private const string LevelLoaded = "Game state changed to Gameplay";

    private readonly TestFolder dataHome = new();

    private string SaveFolder => dataHome.PathOf("Velmora");

    private string SaveFile => Path.Join(SaveFolder, SaveDataService.FileName);

    public void Dispose() => dataHome.Dispose();

    [Fact]
    public void Without_a_display_it_says_so_in_one_line_and_fails()
    {
        using var game = new RunningProgram(dataHome.Path, "DISPLAY=", "WAYLAND_DISPLAY=");

        AssertRefuses(game, "Velmora needs a display");
    }

    [Fact]
    public void With_too_old_an_OpenGL_it_says_so_in_one_line_and_fails()
    {
        Display.Require();
        using var game =
            new RunningProgram(dataHome.Path, "__GLX_VENDOR_LIBRARY_NAME=mesa", "MESA_GL_VERSION_OVERRIDE=2.1");

        AssertRefuses(game, "Velmora needs OpenGL 3.3");
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void A_signal_to_quit_saves_the_progress_first_even_if_it_comes_twice(string signal)
    {
        Display.Require();
        using var game = new RunningProgram(dataHome.Path);
        game.WaitFor(LevelLoaded);

        AssertSavesWhen(game, () => Process.Start("sh", ["-c", $"kill -{signal} {game.Id} {game.Id}"]).WaitForExit());
    }

    [Fact]
    public void A_log_that_cannot_be_written_as_after_closing_the_terminal_does_not_cost_the_progress()
    {
        Display.Require();
        using var game = new RunningProgram(dataHome.Path, "sh", "-c", "exec \"$0\" \"$1\" >/dev/full");

        AssertSavesWhen(game, () => Desk.Close(Desk.FindWindow(game.Id)));
    }

    /// <summary>A read-only install is one that the program is not let write to, even by an administrator.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_wins_level_1_by_mouse_goes_on_to_level_2_closes_the_window_and_finds_the_progress_saved(
        bool isInstalledReadOnly)
    {
        Display.Require();
        var nextButton = FindNextButton();
        var prefix = isInstalledReadOnly ? ReadOnly(AppContext.BaseDirectory) : [];
        using var game = new RunningProgram(dataHome.Path, prefix);
        game.WaitFor(LevelLoaded);
        var window = Desk.FindWindow(game.Id);
        var pixelsPerPoint = Desk.HeightOf(window) / Screen.Height;

        game.WaitFor("level_start 1", Drag);
        game.WaitFor("level_complete 1");
        game.WaitFor("Changing game state", () => Desk.Xdotool($"mouseup 1 {MoveTo(nextButton)} click 1"));
        game.WaitFor("level_start 2", Drag);
        Desk.Xdotool("mouseup 1");
        AssertSavesWhen(game, () => Desk.Close(window));

        using var nextDay = new HeadlessGame(new GameSetup { SaveFolder = SaveFolder });
        Assert.Equal(2, nextDay.SaveData.LevelNumber);
        Assert.InRange(nextDay.Coins, nextDay.StaticData.Rewards.GetReward("LV01"), int.MaxValue);
        Assert.True(StartupProfile.FileIn(SaveFolder).Exists);

        void Drag() => Desk.Xdotool($"mouseup 1 {MoveTo(new(540, 600))} mousedown 1 {MoveTo(new(546, 700))}");

        string MoveTo(Vector2 point) => $"mousemove --window {window} "
            + $"{point.X * pixelsPerPoint:F0} {(Screen.Height - point.Y) * pixelsPerPoint:F0}";
    }

    /// <summary>Runs the program with that folder mounted read-only, seen so by itself alone.</summary>
    private static string[] ReadOnly(string folder)
    {
        string[] isolate = ["unshare", "--map-root-user", "--mount"];
        using var probe = Process.Start(isolate[0], [.. isolate[1..], "true"]);
        probe.WaitForExit();
        Assert.SkipUnless(probe.ExitCode == 0, "Mounting a folder read-only needs unshare and user namespaces.");
        var mount = $"mount --bind '{folder}' '{folder}' && mount -o remount,bind,ro '{folder}'";
        return [.. isolate, "sh", "-c", $"{mount} && exec \"$0\" \"$1\""];
    }

    private static Vector2 FindNextButton()
    {
        using var rehearsal = HeadlessGame.Start(new GameSetup());
        return rehearsal.Press().Locate(WidgetNames.NextLevel);
    }

    private static void AssertRefuses(RunningProgram game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Matches($@"\A{reason}.*\n\z", errors);
        Assert.Equal(1, code);
    }

    /// <summary>The game also saves as its first level loads, so that file is awaited and taken away first.</summary>
    private void AssertSavesWhen(RunningProgram game, Action quit)
    {
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SaveFile), RunningProgram.Patience));
        File.Delete(SaveFile);
        quit();

        Assert.Equal((0, ""), game.WaitForExit());
        Assert.True(File.Exists(SaveFile));
        Assert.DoesNotContain(game.Log, line => line.StartsWith(nameof(LogLevel.Error), StringComparison.Ordinal));
    }
}
