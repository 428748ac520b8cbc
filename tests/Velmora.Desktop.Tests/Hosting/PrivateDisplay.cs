using System.ComponentModel;
using System.Diagnostics;

namespace Velmora.Tests;

/// <summary>An X server of a test's own, which it may end without ending anyone else's windows.</summary>
internal sealed class PrivateDisplay : IDisposable
{
    private readonly Process server;

    public PrivateDisplay()
    {
        try
        {
            // It picks a free display and prints its number once it takes clients.
            server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x2048x24 -noreset")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception)
        {
            Assert.Skip("A display of a test's own needs Xvfb.");
            throw;
        }

        Name = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>As DISPLAY gives it.</summary>
    public string Name { get; }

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
    }
}
