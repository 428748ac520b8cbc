namespace Velmora;

/// <summary>Points, derivatives and lengths of quadratic and cubic Bézier curves.</summary>
public static class Bezier
{
    public const float LENGTH_CALCULATION_EPSILON = 0.1f;
    public const int MAX_ITERATIONS = 8;

    /// <summary>Clamps <paramref name="t"/>.</summary>
    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        t = Maths.Clamp01(t);
        var rest = 1 - t;
        return rest * rest * p0 + 2 * rest * t * p1 + t * t * p2;
    }

    /// <summary>Does not clamp <paramref name="t"/>.</summary>
    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        2 * (1 - t) * (p1 - p0) + 2 * t * (p2 - p1);

    /// <summary>Clamps <paramref name="t"/>.</summary>
    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        Vector3.Lerp(GetPoint(p0, p1, p2, t), GetPoint(p1, p2, p3, t), Maths.Clamp01(t));

    /// <summary>Clamps <paramref name="t"/>.</summary>
    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        3 * GetPoint(p1 - p0, p2 - p1, p3 - p2, t);

    /// <summary>The length of the straight lines from point to point.</summary>
    public static float GetApproximatedLength(IReadOnlyList<Vector3> points) =>
        points.Zip(points.Skip(1), Vector3.Distance).Sum();

    /// <summary>Halves the pieces of the curve until that adds no more than the precision to their length.</summary>
    public static float GetBezierLength(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float precision)
    {
        var length = Vector3.Distance(p0, p3);
        for (var refinement = 0; refinement <= MAX_ITERATIONS; refinement++)
        {
            var previous = length;
            length = GetBezierLength(p0, p1, p2, p3, subDivisions: 2 << refinement);

            // No length yet proves nothing: a closed curve may also pass through its start half way.
            if (length > precision && Math.Abs(length - previous) <= precision)
                break;
        }

        return length;
    }

    /// <summary>The length of that many straight pieces, taken at even steps of t.</summary>
    public static float GetBezierLength(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, int subDivisions)
    {
        var (length, previous) = (0f, p0);
        for (var i = 1; i <= subDivisions; i++)
        {
            var point = GetPoint(p0, p1, p2, p3, (float)i / subDivisions);
            length += Vector3.Distance(previous, point);
            previous = point;
        }

        return length;
    }
}
