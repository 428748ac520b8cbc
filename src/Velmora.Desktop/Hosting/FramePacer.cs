using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>Sleeps between frames to hold a frame rate, and measures the time that really passes.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame;
    private double due;

    private double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last one began.</summary>
    public double NextFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due makes up for oversleeping; time lost to a slow frame stays lost.
        due = Math.Max(due + 1.0 / framesPerSecond, Now);
        if (due - Now is > 0 and var wait)
            SDL.SDL3.SDL_DelayNS((ulong)(wait * 1e9));

        var before = lastFrame;
        lastFrame = Now;
        return lastFrame - before;
    }
}
