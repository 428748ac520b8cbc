namespace Velmora.Engine;

/// <param name="Position">Relative to the path's object.</param>
/// <param name="Roll">Degrees about the direction of travel.</param>
public readonly record struct Waypoint(Vector3 Position, float Roll = 0);

/// <summary>A smooth curve through two or more waypoints, which may be moved at any time.</summary>
public sealed class SmoothPath : Behaviour
{
    private const int SamplesPerSpan = 16;

    public required Waypoint[] Waypoints { get; init; }

    /// <summary>The world point at that share of the path's length, clamped to 0..1.</summary>
    public Vector3 PositionAt(float normalizedDistance)
    {
        var samples = (Waypoints.Length - 1) * SamplesPerSpan;
        Span<float> distances = stackalloc float[samples + 1];
        for (var i = 1; i <= samples; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));

        var distance = Maths.Clamp01(normalizedDistance) * distances[samples];
        var next = 1;
        while (next < samples && distances[next] < distance)
            next++;
        var sample = next - 1 + Maths.InverseLerp(distances[next - 1], distances[next], distance);
        return Transform.TransformPoint(AtSample(sample));
    }

    /// <summary>A Catmull-Rom spline.</summary>
    private Vector3 AtSample(float sample)
    {
        var span = (int)(sample / SamplesPerSpan);
        var t = sample / SamplesPerSpan - span;
        var (before, from, to, after) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
        return Vector3.Lerp(from, to, Maths.SmoothStep(t))
            + t * (1 - t) / 2 * ((to - before) * (1 - t) - (after - from) * t);
    }

    private Vector3 Point(int index) => Waypoints[Math.Clamp(index, 0, Waypoints.Length - 1)].Position;
}
