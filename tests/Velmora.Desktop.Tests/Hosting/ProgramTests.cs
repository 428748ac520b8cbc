using System.Diagnostics;
using System.Text.RegularExpressions;
using Velmora.Desktop;
using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>
/// The real program as a user meets it, with a data folder of its own. Where it shows a box, it is run on a desktop
/// with zenity, which SDL draws the box with where it is there, and on one with no dialog program.
/// </summary>
public sealed class ProgramTests : IClassFixture<Desktops>, IDisposable
{
    private const string TitleShown = "Game state changed to Initialization";
    private const string LevelLoaded = "Game state changed to Gameplay";

    /// <summary>The share of a picture that may differ between two desktops.</summary>
    private const float MostUnlike = 0.02f;

    /// <summary>Of the menu, once it has come in: all but the squad, the hand and what lies under them.</summary>
    private const float MostlyStill = 0.5f;

    /// <summary>Enough to see which parts of the menu move.</summary>
    private const int MenuPictures = 5;

    /// <summary>Enough to meet the saws of level 1, however fast the crowd runs.</summary>
    private const int MidLevelMilliseconds = 6000;

    /// <summary>Enough to catch a crash at close that came once in some twenty.</summary>
    private const int WindowsCloses = 20;

    /// <summary>Enough to catch a crash soon after the start that came every time.</summary>
    private const int WindowsStarts = 3;

    private static readonly TimeSpan ShopOpening = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan MenuPatience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan PictureInterval = TimeSpan.FromSeconds(0.25);

    /// <summary>Well past the two seconds after its window showed when the Windows build once died in Wine.</summary>
    private static readonly TimeSpan StayingUp = TimeSpan.FromSeconds(8);

    private readonly TestFolder dataHome = new();
    private readonly Desktops desktops;
    private string saveFolder;

    public ProgramTests(Desktops desktops)
    {
        this.desktops = desktops;
        saveFolder = dataHome.PathOf(Window.Title);
    }

    private string SaveFile => Path.Join(saveFolder, SaveDataService.FileName);

    public void Dispose() => dataHome.Dispose();

    /// <summary>No box is tried, for none could be seen, and whatever would draw it would complain of that.</summary>
    [Theory]
    [InlineData(DialogProgram.Zenity)]
    [InlineData(DialogProgram.None)]
    public void Without_a_display_it_says_so_in_one_line_and_fails(DialogProgram dialogs)
    {
        using var game = new RunningProgram(
            dataHome.Path, desktops.SearchPath(dialogs), "DISPLAY=", "WAYLAND_DISPLAY=");

        AssertRefuses(game, "Velmora needs a display");
    }

    [Theory]
    [InlineData(DialogProgram.Zenity)]
    [InlineData(DialogProgram.None)]
    public void With_too_old_an_OpenGL_it_says_so_in_one_line_and_fails(DialogProgram dialogs)
    {
        Display.Require();
        using var game = new RunningProgram(
            dataHome.Path,
            desktops.SearchPath(dialogs),
            "__GLX_VENDOR_LIBRARY_NAME=mesa",
            "MESA_GL_VERSION_OVERRIDE=2.1");

        var errors = AssertShowsAndRefuses(game, "Velmora needs OpenGL 3.3, .* Updating the graphics driver may help");

        // The system's own reason is for whoever reads the log, after the line that the player saw.
        var log = File.ReadAllLines(Path.Join(saveFolder, LogFile.Name));
        Assert.Equal($"Error: {errors.TrimEnd()}", LogLine.TextOf(log[^2]));
        Assert.StartsWith("Error: ", LogLine.TextOf(log[^1]));
        Assert.DoesNotContain(LogLine.TextOf(log[^1])["Error: ".Length..], errors);
        Assert.Matches(@"The driver offers OpenGL 2\.1 .+, renderer .+, vendor .+\.$", LogLine.TextOf(log[^1]));
    }

    [Fact]
    public void On_Windows_with_too_old_an_OpenGL_it_also_says_so_where_the_player_sees_it()
    {
        Display.Require();
        WindowsBuild.Require();
        using var game = RunningProgram.OnWindows("__GLX_VENDOR_LIBRARY_NAME=mesa", "MESA_GL_VERSION_OVERRIDE=2.1");

        // The game waits for the player to have read the message, however long they take. The window that could not
        // draw may still be closing.
        Desk.FindWindow(game.Id);
        Assert.True(game.StaysUp(StayingUp), "The program ended before its message was read.");
        var isRead = false;
        for (var watch = Stopwatch.StartNew(); !isRead && watch.Elapsed < RunningProgram.Patience;)
            isRead = Desk.TryDismiss(Desk.FindWindow(game.Id));
        AssertRefuses(game, "Velmora needs OpenGL 3.3");
    }

    /// <summary>What becomes of SDL in a copy of the program's folder.</summary>
    public enum BrokenSdl
    {
        Missing,

        /// <summary>It asks for a version of glibc that no system has, as the shipped one asks older systems.</summary>
        NeedsNewerGlibc,
    }

    /// <summary>A dialog program is tried only where a display can be opened, not where one is named alone.</summary>
    [Theory]
    [InlineData(BrokenSdl.Missing, "zenity kdialog xmessage", "", true, "zenity")]
    [InlineData(BrokenSdl.Missing, "zenity kdialog xmessage", "KDE", true, "kdialog")]
    [InlineData(BrokenSdl.Missing, "xmessage", "", true, "xmessage")]
    [InlineData(BrokenSdl.Missing, "", "", true, "")]
    [InlineData(BrokenSdl.NeedsNewerGlibc, "zenity", "", true, "zenity")]
    [InlineData(BrokenSdl.Missing, "zenity kdialog xmessage", "", false, "")]
    public void Where_SDL_cannot_be_loaded_it_says_why_once_through_the_desktops_own_dialog_program_if_it_has_one(
        BrokenSdl broken, string dialogPrograms, string desktop, bool isDisplayThere, string shownBy)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The library of a copy of the program is broken as on Linux.");
        Display.Require();
        using var game = new TestFolder();
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var copy = game.PathOf(Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            if (Path.GetFileName(file) == "libSDL3.so" && broken == BrokenSdl.NeedsNewerGlibc)
                File.WriteAllBytes(copy, Replace(File.ReadAllBytes(file), "GLIBC_2.34"u8, "GLIBC_9.99"u8));
            else if (Path.GetFileName(file) != "libSDL3.so")
                File.Copy(file, copy);
        }

        // The search path holds the dialog programs, each of which notes what it was given, and nothing else but .NET.
        using var programs = new TestFolder();
        var dotnet = Environment.GetEnvironmentVariable("PATH")!.Split(Path.PathSeparator)
            .Select(folder => Path.Join(folder, "dotnet")).First(File.Exists);
        File.CreateSymbolicLink(programs.PathOf("dotnet"), dotnet);
        foreach (var program in dialogPrograms.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Only the shell's own commands are at hand, to read the input with.
            var readInput = """while IFS= read -r line || [ -n "$line" ]; do printf '%s\n' "$line"; done > "$0.input" """;
            programs[program] = $"#!/bin/sh\nprintf '%s\\0' \"$@\" > \"$0.arguments\"\n"
                + (program == "xmessage" ? readInput + "\n" : "");
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(programs.PathOf(program), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        // The stand-ins need no display, but the game asks for one before it runs them.
        string[] display = isDisplayThere ? [] : [$"DISPLAY=:{UnusedDisplayNumber()}", "WAYLAND_DISPLAY=wayland-none"];
        using var running = RunningProgram.From(
            game.Path, dataHome.Path, [$"PATH={programs.Path}", $"XDG_CURRENT_DESKTOP={desktop}", .. display]);
        var reason = broken == BrokenSdl.Missing
            ? "Velmora can't open its window, for SDL, the library that opens it, can't be loaded.\n"
              + "Copying the game's folder again, whole, may help."
            : "Velmora needs a newer Linux, with glibc 9.99 or later, for the library that opens its window.";
        AssertRefuses(running, Regex.Escape(reason.ReplaceLineEndings(" ")));

        var log = LogLine.TextsOf(File.ReadAllLines(Path.Join(saveFolder, LogFile.Name)));
        Assert.Equal($"Error: {reason.ReplaceLineEndings(" ")}", log[^2]);
        Assert.Contains("libSDL3.so", log[^1], StringComparison.Ordinal);
        var shown = Directory.GetFiles(programs.Path, "*.arguments").Select(Path.GetFileNameWithoutExtension);
        Assert.Equal(shownBy == "" ? [] : [shownBy], shown);
        string[] arguments = shownBy switch
        {
            "zenity" => ["--error", "--no-markup", "--title=Velmora", $"--text={reason}"],
            "kdialog" => ["--title", "Velmora", "--error", reason],
            "xmessage" => ["-title", "Velmora", "-center", "-buttons", "OK:0", "-default", "OK", "-file", "-"],
            _ => [],
        };
        if (shownBy != "")
            Assert.Equal(arguments, programs[$"{shownBy}.arguments"].Split('\0')[..^1]);
        if (shownBy == "xmessage")
            Assert.Equal(reason, programs["xmessage.input"].TrimEnd('\n'));
    }

    [Theory]
    [InlineData(DialogProgram.Zenity)]
    [InlineData(DialogProgram.None)]
    public void A_second_copy_on_the_same_progress_says_so_in_one_line_and_leaves_it_to_the_first(
        DialogProgram dialogs)
    {
        Display.Require();
        using var first = new RunningProgram(dataHome.Path);
        first.WaitFor(LevelLoaded);

        using (var second = new RunningProgram(dataHome.Path, desktops.SearchPath(dialogs)))
            AssertShowsAndRefuses(second, "Velmora is already running");

        AssertSavesWhen(first, () => Desk.Close(Desk.FindWindow(first.Id)));
    }

    /// <summary>No menu comes again to say so, and so the box does, however the game was asked to close.</summary>
    [Theory]
    [InlineData(DialogProgram.Zenity)]
    [InlineData(DialogProgram.None)]
    public void A_save_that_fails_as_the_game_closes_says_why_in_a_box_before_it_ends(DialogProgram dialogs)
    {
        Display.Require();
        using var game = new RunningProgram(dataHome.Path, desktops.SearchPath(dialogs));
        game.WaitFor(LevelLoaded);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SaveFile), RunningProgram.Patience));
        File.Delete(SaveFile);
        Directory.CreateDirectory(SaveFile);

        Desk.Close(Desk.FindWindow(game.Id));

        AssertShowsAndRefuses(
            game, "This session's progress could not be kept: a folder stands in place of Progress.json");
    }

    /// <summary>
    /// Without a lock that holds, a second copy could write over this one's progress, so the game plays on unsaved.
    /// Neither a pipe nor a folder in the lock's place holds up the start.
    /// </summary>
    [Theory]
    [InlineData("folder", "a folder stands in place of Progress.lock", DialogProgram.Zenity)]
    [InlineData("folder", "a folder stands in place of Progress.lock", DialogProgram.None)]
    [InlineData("pipe", "a pipe or a device stands in place of Progress.lock", DialogProgram.Zenity)]
    [InlineData("pipe", "a pipe or a device stands in place of Progress.lock", DialogProgram.None)]
    public void Where_the_lock_cannot_be_had_the_game_says_so_and_plays_without_saving(
        string obstacle, string cause, DialogProgram dialogs)
    {
        Display.Require();
        var lockFile = Path.Join(saveFolder, DataFolderClaim.FileName);
        Directory.CreateDirectory(saveFolder);
        if (obstacle == "folder")
            Directory.CreateDirectory(lockFile);
        else
            Process.Start("mkfifo", [lockFile]).WaitForExit();
        using var game = new RunningProgram(dataHome.Path, desktops.SearchPath(dialogs));

        DismissMessageBox(game);
        game.WaitFor(LevelLoaded);
        Desk.Close(Desk.FindWindow(game.Id));
        DismissMessageBox(game);

        var (code, errors) = game.WaitForExit();
        var warning = $"Velmora can't guard its progress from a second copy: {cause}. It plays on, but this game isn't saved.";
        Assert.Equal((1, $"{warning}\nThis session's progress could not be kept: {cause}.\n"), (code, errors));
        Assert.False(File.Exists(SaveFile));
    }

    /// <summary>
    /// Where the lock was taken away, a second copy starts as on a free folder. What it saves is the later progress,
    /// and the first copy leaves it, and says so as it closes.
    /// </summary>
    [Theory]
    [InlineData(DialogProgram.Zenity)]
    [InlineData(DialogProgram.None)]
    public void A_copy_whose_lock_was_taken_away_leaves_the_progress_of_one_started_since_and_says_so(
        DialogProgram dialogs)
    {
        Display.Require();
        using var first = new RunningProgram(dataHome.Path, desktops.SearchPath(dialogs));
        first.WaitFor(LevelLoaded);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SaveFile), RunningProgram.Patience));
        File.Delete(Path.Join(saveFolder, DataFolderClaim.FileName));

        using (var second = new RunningProgram(dataHome.Path))
        {
            second.WaitFor(LevelLoaded);
            Desk.Close(Desk.FindWindow(second.Id));
            Assert.Equal((0, ""), second.WaitForExit());
        }

        var theirs = File.ReadAllText(SaveFile);
        Desk.Close(Desk.FindWindow(first.Id));

        AssertShowsAndRefuses(
            first, "This session's progress could not be kept: another copy of the game has saved its own since");
        Assert.Equal(theirs, File.ReadAllText(SaveFile));
    }

    /// <summary>
    /// Neither the start-up profile nor the log is opened where it is no file, as a pipe would hold up the opening until
    /// something came to its other end. A pipe in the file's own place gives way to the file; a link is left alone.
    /// </summary>
    [Theory]
    [InlineData("Launch.startup", Stand.Pipe, Stand.File)]
    [InlineData("Launch.startup", Stand.LinkToPipe, Stand.LinkToPipe)]
    [InlineData(LogFile.Name, Stand.Pipe, Stand.File)]
    [InlineData(LogFile.Name, Stand.LinkToPipe, Stand.LinkToPipe)]
    public void A_pipe_in_place_of_the_profile_or_the_log_holds_up_neither_the_start_nor_the_close(
        string name, Stand pipe, Stand after)
    {
        Display.Require();
        var path = Path.Join(saveFolder, name);
        Directory.CreateDirectory(saveFolder);
        Stands.Put(pipe, path);
        using var game = new RunningProgram(dataHome.Path);

        game.WaitFor(LevelLoaded);
        AssertSavesWhen(game, () => Desk.Close(Desk.FindWindow(game.Id)));

        Assert.Equal(after, Stands.Of(path));
    }

    /// <summary>
    /// A box that the player has yet to dismiss goes with the game when it is ended, as tests end it, even where it is
    /// the window of another program. Left up, it would bear the game's title into the next test.
    /// </summary>
    [Theory]
    [InlineData(DialogProgram.Zenity)]
    [InlineData(DialogProgram.None)]
    public void A_box_left_up_when_the_game_is_ended_goes_with_it(DialogProgram dialogs)
    {
        Display.Require();
        Directory.CreateDirectory(Path.Join(saveFolder, DataFolderClaim.FileName));
        long box;
        using (var game = new RunningProgram(dataHome.Path, desktops.SearchPath(dialogs)))
            box = Desk.FindMessageBox(game);

        Assert.False(Desk.Exists(box), "The box stayed on the desktop after the game had ended.");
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

    [Theory]
    [InlineData(DialogProgram.Zenity)]
    [InlineData(DialogProgram.None)]
    public void An_error_on_another_thread_is_shown_and_written_down_with_its_stack_after_the_progress_is_saved(
        DialogProgram dialogs)
    {
        Display.Require();
        var faultFile = dataHome.PathOf("fault");
        using var game = new RunningProgram(
            dataHome.Path,
            desktops.SearchPath(dialogs),
            $"DOTNET_STARTUP_HOOKS={typeof(StartupHook).Assembly.Location}",
            $"{StartupHook.FaultFileVariable}={faultFile}");
        game.WaitFor(LevelLoaded);
        AssertSavesWhen(
            game,
            () =>
            {
                File.WriteAllText(faultFile, "");
                DismissMessageBox(game);
            },
            refusal: "Velmora ran into an error and has to close. The details are in Player.log");

        var log = LogLine.TextsOf(File.ReadAllLines(Path.Join(saveFolder, LogFile.Name)));
        var fault = $"Error: {typeof(InvalidOperationException)}: A fault";
        Assert.Contains(
            log, line => line.StartsWith(fault, StringComparison.Ordinal)
                && line.Contains($"at {nameof(StartupHook)}.", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(DisplayServer.X, DialogProgram.Zenity)]
    [InlineData(DisplayServer.X, DialogProgram.None)]
    [InlineData(DisplayServer.Wayland, DialogProgram.Zenity)]
    [InlineData(DisplayServer.Wayland, DialogProgram.None)]
    public void When_the_display_goes_away_in_the_middle_of_a_level_it_saves_and_says_why(
        DisplayServer kind, DialogProgram dialogs)
    {
        Display.Require();
        using var display = new PrivateDisplay(kind);
        using var game = new RunningProgram(dataHome.Path, [.. display.Variables, desktops.SearchPath(dialogs)]);
        game.WaitFor(LevelLoaded);

        AssertSavesWhen(game, display.End, refusal: "The display has gone away, so Velmora saves and closes.");
    }

    /// <summary>Where the log cannot go, as after closing the terminal, or where its file cannot be made.</summary>
    public enum LostLog
    {
        Terminal,
        File,
    }

    [Theory]
    [InlineData(LostLog.Terminal)]
    [InlineData(LostLog.File)]
    public void A_log_that_cannot_be_written_does_not_cost_the_progress(LostLog lost)
    {
        Display.Require();
        if (lost == LostLog.File)
            Directory.CreateDirectory(Path.Join(saveFolder, LogFile.Name));
        using var game = lost == LostLog.Terminal
            ? new RunningProgram(dataHome.Path, "sh", "-c", "exec \"$0\" \"$1\" >/dev/full")
            : new RunningProgram(dataHome.Path);

        AssertSavesWhen(game, () => Desk.Close(Desk.FindWindow(game.Id)));
    }

    /// <summary>Where a player may be when they close the window.</summary>
    public enum Moment
    {
        Title,
        Menu,
        Shop,
        MidLevel,
        Results,
        Fade,
    }

    [Theory]
    [InlineData(Moment.Title)]
    [InlineData(Moment.Menu)]
    [InlineData(Moment.Shop)]
    [InlineData(Moment.MidLevel)]
    [InlineData(Moment.Results)]
    [InlineData(Moment.Fade)]
    public void Closing_the_window_at_any_moment_saves_the_progress_and_exits_cleanly(Moment moment)
    {
        Display.Require();
        using var game = new RunningProgram(dataHome.Path);
        var window = Desk.FindWindow(game.Id);
        if (moment == Moment.Title)
        {
            game.WaitFor(TitleShown);
            AssertSavesWhen(game, () => Desk.Close(window), isSavedAlready: false);
            return;
        }

        game.WaitFor(LevelLoaded);
        switch (moment)
        {
            case Moment.Shop:
                Desk.Xdotool($"{MoveTo(window, FindMenuButton(WidgetNames.OpenShop))} click 1");
                Thread.Sleep(ShopOpening);
                break;
            case Moment.MidLevel:
                game.WaitFor("level_start 1", () => Drag(window));
                Thread.Sleep(Random.Shared.Next(MidLevelMilliseconds));
                break;
            case Moment.Results:
                WinLevel1(game, window);
                break;
            case Moment.Fade:
                WinLevel1(game, window);
                PressNext(game, window, FindNextButton());
                break;
        }

        Desk.Xdotool("mouseup 1");
        AssertSavesWhen(game, () => Desk.Close(window));
    }

    [Fact]
    public void The_Windows_build_started_again_and_again_stays_up_at_the_menu_until_it_is_closed()
    {
        Display.Require();
        StartAfreshOnWindows();
        for (var start = 0; start < WindowsStarts; start++)
        {
            using var game = RunningProgram.OnWindows();
            game.WaitFor(LevelLoaded);
            if (!game.StaysUp(StayingUp))
                Assert.Fail($"The program ended at the menu:\n{game.WaitForExit().Errors}");
            AssertSavesWhen(game, () => Desk.Close(Desk.FindWindow(game.Id)));
        }
    }

    /// <summary>Closes it as a player does, by the window manager, where Wine once crashed on the way out.</summary>
    [Fact]
    public void The_Windows_build_closed_by_the_window_manager_in_the_middle_of_a_level_saves_and_exits_cleanly()
    {
        Display.Require();
        StartAfreshOnWindows();
        using var windowManager = new WindowManager();
        for (var close = 0; close < WindowsCloses; close++)
        {
            using var game = RunningProgram.OnWindows();
            game.WaitFor(LevelLoaded);
            var window = Desk.FindWindow(game.Id);
            game.WaitFor("level_start", () => Drag(window));
            Thread.Sleep(Random.Shared.Next(MidLevelMilliseconds));
            Desk.Xdotool("mouseup 1");
            AssertSavesWhen(game, () => WindowManager.Close(window));
        }
    }

    /// <summary>A read-only installation is one that the program may not write to, even for an administrator.</summary>
    public enum Installation
    {
        AsBuilt,
        ReadOnly,
        WindowsUnderWine,
    }

    [Theory]
    [InlineData(Installation.AsBuilt)]
    [InlineData(Installation.ReadOnly)]
    [InlineData(Installation.WindowsUnderWine)]
    public void A_player_wins_level_1_by_mouse_goes_on_to_level_2_closes_the_window_and_goes_on_from_there_next_time(
        Installation installation)
    {
        Display.Require();
        if (installation == Installation.WindowsUnderWine)
            StartAfreshOnWindows();

        var nextButton = FindNextButton();
        using (var game = Start(installation))
        {
            game.WaitFor(LevelLoaded);
            var window = Desk.FindWindow(game.Id);
            WinLevel1(game, window);
            PressNext(game, window, nextButton);
            game.WaitFor("level_start 2", () => Drag(window));
            Desk.Xdotool("mouseup 1");
            AssertSavesWhen(game, () => Desk.Close(window));
        }

        using (var saved = new HeadlessGame(new GameSetup { SaveFolder = saveFolder }))
        {
            Assert.Equal(2, saved.SaveData.LevelNumber);
            Assert.InRange(saved.Coins, saved.StaticData.Rewards.GetReward("LV01"), int.MaxValue);
        }

        using (var nextDay = Start(installation))
        {
            nextDay.WaitFor(LevelLoaded);
            var window = Desk.FindWindow(nextDay.Id);
            Assert.EndsWith("level_start 2", nextDay.WaitFor("level_start", () => Drag(window)));
            Desk.Xdotool("mouseup 1");
            AssertSavesWhen(nextDay, () => Desk.Close(window));
        }

        Assert.True(StartupProfile.FileIn(saveFolder).Exists);
        var (log, previousLog) = (ReadLog(LogFile.Name), ReadLog(LogFile.PreviousName));
        Assert.Contains("level_complete 1", previousLog);
        Assert.Contains("level_start 2", log);
        Assert.DoesNotContain("level_complete 1", log);
        AssertOpensWithTheMachine(log);
    }

    [Fact]
    public void The_Windows_build_shows_the_menu_as_the_Linux_one_does_down_to_its_text()
    {
        Display.Require();
        StartAfreshOnWindows();
        Picture[] menu;
        using (var game = new RunningProgram(dataHome.Path))
        {
            game.WaitFor(LevelLoaded);
            menu = SettledMenu(Desk.FindWindow(game.Id));
        }

        var isStill = Picture.StillParts(menu);
        var isStillText = TextOfMenu(menu[^1]);
        for (var i = 0; i < isStill.Length; i++)
            isStillText[i] &= isStill[i];
        using var windows = RunningProgram.OnWindows();
        windows.WaitFor(LevelLoaded);
        var window = Desk.FindWindow(windows.Id);

        // It may still be coming in.
        var unlike = (All: 1f, Text: 1f);
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < MenuPatience;)
        {
            var picture = Desk.Capture(window);
            unlike = (picture.ShareUnlike(menu[^1], isStill), picture.ShareUnlike(menu[^1], isStillText));
            if (unlike.All <= MostUnlike && unlike.Text <= MostUnlike)
                break;
        }

        Assert.InRange(unlike.All, 0, MostUnlike);
        Assert.InRange(unlike.Text, 0, MostUnlike);
    }

    /// <summary>The number of an X display that no server on this machine has taken.</summary>
    private static int UnusedDisplayNumber()
    {
        var number = 100;
        while (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}"))
            number++;
        return number;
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

    /// <summary>Wine keeps its prefix from one test to the next, and with it the progress.</summary>
    private void StartAfreshOnWindows()
    {
        WindowsBuild.Require();
        saveFolder = Path.Join(WindowsBuild.DataHome, Window.Title);
        if (Directory.Exists(saveFolder))
            Directory.Delete(saveFolder, recursive: true);
    }

    private RunningProgram Start(Installation installation) => installation switch
    {
        Installation.ReadOnly => new RunningProgram(dataHome.Path, ReadOnly(AppContext.BaseDirectory)),
        Installation.WindowsUnderWine => RunningProgram.OnWindows(),
        _ => new RunningProgram(dataHome.Path),
    };

    /// <summary>Pictures of the menu, taken once it has come in and only its lively parts still move.</summary>
    private static Picture[] SettledMenu(long window)
    {
        List<Picture> pictures = [];
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < MenuPatience; Thread.Sleep(PictureInterval))
        {
            pictures.Add(Desk.Capture(window));
            var latest = pictures[^Math.Min(MenuPictures, pictures.Count)..];
            if (latest.Count == MenuPictures && ShareOf(Picture.StillParts(latest)) > MostlyStill)
                return [.. latest];
        }

        Assert.Fail("The menu never settled.");
        return [];
    }

    /// <summary>Where a picture of the menu has text: the glyphs that the game draws, with their outlines.</summary>
    private static bool[] TextOfMenu(Picture picture)
    {
        using var rehearsal = new HeadlessGame(new GameSetup()).UntilMenu().Seconds(1);
        var drawn = rehearsal.Runtime.Ui.Quads;
        List<Rect> glyphs = [];
        foreach (var batch in drawn.Batches)
        {
            for (var i = batch.First; batch.IsText && i < batch.First + batch.Count; i++)
                glyphs.Add(Rect.Unit.Transformed(drawn.Quads[i].Placement));
        }

        var pointsPerPixel = (float)Screen.Height / picture.Height;
        var isText = new bool[picture.Width * picture.Height];
        for (var i = 0; i < isText.Length; i++)
        {
            var (x, y) = (i % picture.Width + 0.5f, i / picture.Width + 0.5f);
            isText[i] = glyphs.Exists(glyph => glyph.Contains(new Vector2(x, picture.Height - y) * pointsPerPixel));
        }

        return isText;
    }

    private static float ShareOf(bool[] isChosen) => (float)isChosen.Count(chosen => chosen) / isChosen.Length;

    private static void Drag(long window) =>
        Desk.Xdotool($"mouseup 1 {MoveTo(window, new(540, 600))} mousedown 1 {MoveTo(window, new(546, 700))}");

    private static string MoveTo(long window, Vector2 point)
    {
        var pixelsPerPoint = Desk.HeightOf(window) / Screen.Height;
        return $"mousemove --window {window} "
            + $"{point.X * pixelsPerPoint:F0} {(Screen.Height - point.Y) * pixelsPerPoint:F0}";
    }

    private static Vector2 FindNextButton()
    {
        using var rehearsal = HeadlessGame.Start(new GameSetup());
        return rehearsal.Press().Locate(WidgetNames.NextLevel);
    }

    private static Vector2 FindMenuButton(string name)
    {
        using var rehearsal = HeadlessGame.Start(new GameSetup());
        return rehearsal.Locate(name);
    }

    private static void WinLevel1(RunningProgram game, long window)
    {
        game.WaitFor("level_start 1", () => Drag(window));
        game.WaitFor("level_complete 1");
    }

    /// <summary>Presses the results' button for the next level, which fades out to load it.</summary>
    private static void PressNext(RunningProgram game, long window, Vector2 nextButton) =>
        game.WaitFor("Changing game state", () => Desk.Xdotool($"mouseup 1 {MoveTo(window, nextButton)} click 1"));

    /// <summary>The log of the last run, or of the one before, which the game leaves beside the progress.</summary>
    private string ReadLog(string name) => File.ReadAllText(Path.Join(saveFolder, name));

    /// <summary>What a reader of a log sent from another machine needs first, and the time of every line.</summary>
    private static void AssertOpensWithTheMachine(string log)
    {
        // In whichever way the build's system ends its lines.
        var lines = LogLine.TextsOf(log.ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries));
        string[] opening =
        [
            @"Velmora \d+\.\d+\.\d+",
            @"System: .+, version \d+(\.\d+)+, (X64|Arm64)",
            @"Runtime: \.NET \d+\.\d+\.\d+, (linux|win|osx)-(x64|arm64)",
            "Video: (x11|wayland|windows|cocoa)",
            @"OpenGL: .+, .+, [34]\.\d.*",
        ];
        Assert.True(lines.Length > opening.Length);
        for (var i = 0; i < opening.Length; i++)
            Assert.Matches($@"\A{opening[i]}\z", lines[i]);
    }

    /// <returns>What it said on its error stream.</returns>
    private static byte[] Replace(byte[] bytes, ReadOnlySpan<byte> text, ReadOnlySpan<byte> with)
    {
        var at = bytes.AsSpan().IndexOf(text);
        Assert.True(at >= 0);
        with.CopyTo(bytes.AsSpan(at));
        return bytes;
    }

    private static string AssertRefuses(RunningProgram game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        AssertRefused(code, errors, reason);
        return errors;
    }

    private static void AssertRefused(int code, string errors, string reason)
    {
        Assert.Matches($@"\A{reason}.*\n\z", errors);
        Assert.Equal(1, code);
    }

    /// <summary>Also in a box on the desktop, which stays until the player dismisses it.</summary>
    /// <inheritdoc cref="AssertRefuses"/>
    private static string AssertShowsAndRefuses(RunningProgram game, string reason)
    {
        DismissMessageBox(game);
        return AssertRefuses(game, reason);
    }

    /// <summary>Waits for the box that says why the program stops, and dismisses it.</summary>
    private static void DismissMessageBox(RunningProgram game)
    {
        // A window that closes as it is looked at may be taken for the box.
        var isRead = false;
        for (var watch = Stopwatch.StartNew(); !isRead && watch.Elapsed < RunningProgram.Patience;)
        {
            var box = Desk.FindMessageBox(game);
            Assert.False(game.HasExited, "The program ended before the player could read why.");
            isRead = Desk.TryDismiss(box);
        }
    }

    /// <summary>
    /// The game also saves as its first level loads, so that file is awaited and taken away first, unless the quit comes
    /// before it.
    /// </summary>
    /// <param name="refusal">The failure that the quit brings about, if it is one.</param>
    private void AssertSavesWhen(RunningProgram game, Action quit, bool isSavedAlready = true, string? refusal = null)
    {
        if (isSavedAlready)
        {
            Assert.True(SpinWait.SpinUntil(() => File.Exists(SaveFile), RunningProgram.Patience));
            File.Delete(SaveFile);
        }

        quit();

        var (code, errors) = game.WaitForExit();
        Assert.True(File.Exists(SaveFile), "The progress was not saved on the way out.");
        if (refusal is not null)
        {
            AssertRefused(code, errors, refusal);
            return;
        }

        Assert.Equal((0, ""), (code, errors));
        Assert.DoesNotContain(game.Log, line => line.StartsWith(nameof(LogLevel.Error), StringComparison.Ordinal));
    }
}
