namespace Velmora;

/// <summary>Rounds off lines that are made of straight pieces.</summary>
public static class Curver
{
    /// <summary>Samples the Bézier curve that has all the points as its control points.</summary>
    /// <param name="smoothness">How many samples to take for each point; at least one is.</param>
    public static Vector3[] MakeSmoothCurve(IReadOnlyList<Vector3> points, float smoothness)
    {
        var count = points.Count * (int)MathF.Round(Math.Max(smoothness, 1));
        return [.. Enumerable.Range(0, count).Select(i => Collapse([.. points], Maths.InverseLerp(0, count - 1, i)))];
    }

    /// <summary>De Casteljau's construction, in place.</summary>
    private static Vector3 Collapse(Span<Vector3> points, float t)
    {
        for (var last = points.Length - 1; last > 0; last--)
        {
            for (var i = 0; i < last; i++)
                points[i] = Vector3.Lerp(points[i], points[i + 1], t);
        }

        return points[0];
    }
}
