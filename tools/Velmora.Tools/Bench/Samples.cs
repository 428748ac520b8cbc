using System.Diagnostics;

namespace Velmora.Tools;

/// <summary>Many measurements of one thing.</summary>
public sealed class Samples
{
    /// <summary>Room for minutes of frames, so that taking a sample does not disturb what is measured.</summary>
    private readonly List<double> values = new(capacity: 10_000);

    public double Median => Percentile(50);

    public double Max => values.Max();

    public void Add(double value) => values.Add(value);

    /// <summary>Adds the milliseconds that the work takes.</summary>
    public void Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        values.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>The least value that this many percent of the samples do not exceed.</summary>
    public double Percentile(int percent) => values.Order().ElementAt((values.Count * percent - 1) / 100);
}
