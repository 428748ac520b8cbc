using System.Diagnostics;

namespace Velmora.Tests;

/// <summary>
/// A file that another process holds locked, as a virus scanner, a backup or another copy of the game does, until it is
/// disposed of or the time is up.
/// </summary>
public sealed class LockedFile : IDisposable
{
    private readonly Process holder;

    public LockedFile(string path, TimeSpan? time = null)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The lock is taken as Unix takes it.");
        var seconds = (time ?? RunningLimit).TotalSeconds;
        var script = "import fcntl, sys, time\n"
            + "held = open(sys.argv[1], 'a')\n"
            + "fcntl.flock(held, fcntl.LOCK_EX)\n"
            + "print('held', flush=True)\n"
            + "time.sleep(float(sys.argv[2]))\n";
        holder = Process.Start(new ProcessStartInfo("python3", ["-c", script, path, $"{seconds}"])
        {
            RedirectStandardOutput = true,
        })!;
        Assert.Equal("held", holder.StandardOutput.ReadLine());
    }

    /// <summary>Only there to end a holder whose test has gone wrong.</summary>
    private static TimeSpan RunningLimit => TimeSpan.FromMinutes(5);

    public void Dispose()
    {
        holder.Kill();
        holder.WaitForExit();
        holder.Dispose();
    }
}
