using System.ComponentModel;
using System.Diagnostics;

namespace Velmora.Tests;

public enum DisplayServer
{
    X,
    Wayland,
}

/// <summary>
/// An X server or a Wayland compositor of a test's own, which it may end without ending anyone else's windows.
/// </summary>
internal sealed class PrivateDisplay : IDisposable
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(0.1);

    /// <summary>The Wayland compositor's folder of sockets, made with mode 0700 as a login session makes it.</summary>
    private readonly TestFolder runtimeFolder = new();
    private readonly Process server;

    public PrivateDisplay(DisplayServer kind)
    {
        if (kind == DisplayServer.X)
        {
            // It picks a free display and prints its number once it takes clients.
            server = Start("Xvfb", "-displayfd 1 -screen 0 1280x2048x24 -noreset");
            Variables = [$"DISPLAY=:{server.StandardOutput.ReadLine()}"];
            return;
        }

        var socket = runtimeFolder.PathOf("wayland-test");
        server = Start("weston", "--backend=headless-backend.so --socket=wayland-test --width=1280 --height=2048");
        for (var watch = Stopwatch.StartNew(); !File.Exists(socket); Thread.Sleep(PollInterval))
            Assert.True(watch.Elapsed < RunningProgram.Patience && !server.HasExited, "Weston never started.");

        // Where X is there too, it is not what the program should choose.
        Variables = ["DISPLAY=", $"WAYLAND_DISPLAY={socket}"];
    }

    /// <summary>As NAME=value, which lead the program to this display and to no other.</summary>
    public string[] Variables { get; }

    /// <summary>Ends the server, as a crash of the desktop or a logout would.</summary>
    public void End()
    {
        server.Kill();
        server.WaitForExit();
    }

    public void Dispose()
    {
        End();
        server.Dispose();
        runtimeFolder.Dispose();
    }

    private Process Start(string program, string arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["XDG_RUNTIME_DIR"] = runtimeFolder.Path },
            };
            return Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            Assert.Skip($"A display of a test's own needs {program}.");
            throw;
        }
    }
}
