using static System.FormattableString;

namespace Velmora.Tools;

/// <summary>Times a running crowd's frames, without drawing, against the <see cref="Yardstick"/>.</summary>
public static class CrowdBench
{
    /// <summary>The largest crowd runs down it without touching a rim.</summary>
    private const int TrackWidth = 24;

    private const int Frames = 600;

    public static IEnumerable<string> Run(string dataFolder)
    {
        // Thrown away: the runtime optimises code only once it has seen it run for a while.
        Measure(dataFolder, 500);

        foreach (var units in new[] { 100, 500, 1000 })
            yield return Measure(dataFolder, units);
    }

    private static string Measure(string dataFolder, int units)
    {
        using var run = new CrowdRun(dataFolder, units, TrackWidth);
        using var yardstick = new Yardstick(run.Game);
        Samples frames = new(), steps = new(), bytes = new(), drawCalls = new();
        var runFrame = () => { run.Game.Frames(); };

        // By turns, so that whatever else the machine is doing slows both alike.
        for (var i = 0; i < Frames; i++)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            frames.Time(runFrame);
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            drawCalls.Add(run.Game.Runtime.Graphics.DrawCalls);

            yardstick.Steer();
            steps.Time(yardstick.Step);
        }

        return Invariant($"units={run.Game.Squad.UnitsCount}")
            + Invariant($" frame_ms={frames.Median:F2} p99_ms={frames.Percentile(99):F2}")
            + Invariant($" yardstick_ms={steps.Median:F2} ratio={frames.Median / steps.Median:F2}")
            + Invariant($" bytes_per_frame={bytes.Median} draw_calls={drawCalls.Median}");
    }
}
