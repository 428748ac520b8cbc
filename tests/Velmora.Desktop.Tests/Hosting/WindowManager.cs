using System.ComponentModel;
using System.Diagnostics;

namespace Velmora.Tests;

/// <summary>A window manager on the X display, as a desktop has one, until it is disposed.</summary>
internal sealed class WindowManager : IDisposable
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(0.1);

    private readonly Process process;

    public WindowManager()
    {
        process = Start("openbox");
        for (var watch = Stopwatch.StartNew(); !Wmctrl("-m"); Thread.Sleep(PollInterval))
            Assert.True(watch.Elapsed < RunningProgram.Patience && !process.HasExited, "Openbox never started.");
    }

    /// <summary>Closes the window as its close button does: that one, and no other that bears its title.</summary>
    public static void Close(long window) =>
        Assert.True(Wmctrl($"-i -c {window}"), "The window manager found no such window to close.");

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static bool Wmctrl(string arguments)
    {
        using var tool = Start("wmctrl", arguments);
        tool.WaitForExit();
        return tool.ExitCode == 0;
    }

    private static Process Start(string program, string arguments = "")
    {
        try
        {
            return Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception)
        {
            Assert.Skip($"Closing a window as a player does needs {program}.");
            throw;
        }
    }
}
