using System.Diagnostics;

namespace Velmora.Tests;

/// <summary>Runs the real program as a process of its own, with a data folder of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly DirectoryInfo dataHome = Directory.CreateTempSubdirectory();

    public void Dispose() => dataHome.Delete(recursive: true);

    [Fact]
    public void Without_a_display_it_says_so_in_one_line_and_fails()
    {
        using var game = Start(("DISPLAY", ""), ("WAYLAND_DISPLAY", ""), ("SDL_VIDEO_DRIVER", "x11"));
        var errors = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.Matches(@"\AVelmora needs a display.*\n\z", errors);
        Assert.Equal(1, game.ExitCode);
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void A_signal_to_quit_saves_the_progress_first_even_if_it_comes_twice(string signal)
    {
        Display.Require();
        using var game = Start();
        Assert.StartsWith("Changing game state", game.StandardOutput.ReadLine());
        Process.Start("sh", ["-c", $"kill -{signal} {game.Id}; kill -{signal} {game.Id}"]).WaitForExit();
        game.StandardOutput.ReadToEnd();
        game.WaitForExit();

        Assert.Equal(0, game.ExitCode);
        Assert.True(File.Exists(Path.Combine(dataHome.FullName, "Velmora", "Progress.json")));
    }

    private Process Start(params (string Name, string Value)[] variables)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux lets the data folder and the display be redirected.");
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Velmora.Desktop.dll")])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = dataHome.FullName },
        };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
