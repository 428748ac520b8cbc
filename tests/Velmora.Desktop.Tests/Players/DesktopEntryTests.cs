using System.Diagnostics;
using System.Text.RegularExpressions;
using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>
/// The README's commands that list the Linux build among a desktop's programs, pasted as a player pastes them, in a
/// folder whose name holds the signs that a shell, sed or the desktop entry would take for their own.
/// </summary>
public sealed partial class DesktopEntryTests : IDisposable
{
    private const string Players = "src/Velmora.Desktop/Players";
    private const string Entry = ".local/share/applications/Velmora.desktop";
    private const string Icon = ".local/share/icons/hicolor/256x256/apps/Velmora.png";

    /// <summary>The system's own Python, whose GLib bindings Debian's python3-gi gives.</summary>
    private const string SystemPython = "/usr/bin/python3";

    /// <summary>Where the stand-in for the game writes the path that it was started by.</summary>
    private const string Started = "started";

    /// <summary>
    /// Prints the program that an entry's command starts, read by GLib as a desktop does: the value unescaped, then
    /// split as its quoting says, with each doubled percent sign read as one.
    /// </summary>
    private const string ParseExec = """
        import sys
        from gi.repository import GLib

        entry = GLib.KeyFile()
        entry.load_from_file(sys.argv[1], GLib.KeyFileFlags.NONE)
        _, command = GLib.shell_parse_argv(entry.get_string("Desktop Entry", "Exec"))
        print(command[0].replace("%%", "%"), end="")
        """;

    /// <summary>Stands in for the game: it writes the path that it was started by, whole, to the home folder.</summary>
    private const string StandIn = $"""
        #!/bin/sh
        printf '%s' "$0" > "$HOME/{Started}.part"
        mv "$HOME/{Started}.part" "$HOME/{Started}"
        """;

    private readonly TestFolder home = new();

    public void Dispose() => home.Dispose();

    [Theory]
    [InlineData("Games")]
    [InlineData("Tom & Jerry")]
    [InlineData("a|b")]
    [InlineData(@"back\slash \\ and \n")]
    [InlineData("say \"hi\"")]
    [InlineData("$HOME ${PATH}")]
    [InlineData("`date` $(date)")]
    [InlineData("it's; *")]
    [InlineData("100% sure %f")]
    [InlineData("Spiele für alle")]
    public void The_READMEs_commands_list_the_game_from_a_folder_of_any_name(string name)
    {
        foreach (var shell in (string[])["sh", "bash"])
            AssertListsTheGame(shell, name);
    }

    private void AssertListsTheGame(string shell, string name)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Desktop entries are Linux's.");
        var folder = home.PathOf(Path.Join(shell, name));
        var program = Path.Join(folder, "Velmora");
        Directory.CreateDirectory(folder);
        foreach (var file in (string[])["Velmora.desktop", "Velmora.png"])
            File.Copy(SourceTree.PathOf(Path.Join(Players, file)), Path.Join(folder, file));
        File.WriteAllText(program, StandIn);

        Assert.Equal((0, "", ""), Run(folder, "chmod", "+x", program));
        Assert.Equal((0, "", ""), Run(folder, shell, "-c", ReadmeCommands()));

        var entry = home.PathOf(Entry);
        Assert.True(File.Exists(home.PathOf(Icon)));
        Assert.Equal((0, "", ""), Run(home.Path, "desktop-file-validate", entry));
        Assert.Equal((0, program, ""), Run(home.Path, SystemPython, "-c", ParseExec, entry));

        // GLib looks for the program before it reads a doubled percent sign as one, and so turns such an entry away.
        if (name.Contains('%', StringComparison.Ordinal))
            return;
        Assert.Equal((0, "", ""), Run(home.Path, "gio", "launch", entry));
        Assert.True(SpinWait.SpinUntil(() => File.Exists(home.PathOf(Started)), RunningProgram.Patience));
        Assert.Equal(program, home[Started]);
        File.Delete(home.PathOf(Started));
    }

    private static string ReadmeCommands()
    {
        var readme = File.ReadAllText(SourceTree.PathOf("README.md"));
        var commands = DesktopCommands().Match(readme);
        Assert.True(commands.Success, "The README has no commands that list the game on a Linux desktop.");
        return commands.Groups[1].Value;
    }

    /// <summary>The first block of shell commands that writes the desktop entry.</summary>
    [GeneratedRegex(@"```sh\n((?:(?!```)[\s\S])*Velmora\.desktop(?:(?!```)[\s\S])*)```")]
    private static partial Regex DesktopCommands();

    /// <summary>Runs a command as a desktop session would, with a search path and the scratch home alone.</summary>
    private (int Code, string Output, string Errors) Run(string folder, params string[] command)
    {
        var path = Environment.GetEnvironmentVariable("PATH");
        var start = new ProcessStartInfo("env", ["-i", $"PATH={path}", $"HOME={home.Path}", .. command])
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.SkipWhen(process.ExitCode == 127, $"Checking a desktop entry needs {command[0]}.");
        return (process.ExitCode, output.Result, errors);
    }
}
