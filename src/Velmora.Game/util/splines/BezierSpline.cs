namespace Velmora;

/// <summary>A chain of cubic curves that moves with its object. It answers in world space.</summary>
public sealed partial class BezierSpline : Behaviour
{
    /// <summary>Curves share their ends, so each adds this many control points.</summary>
    private const int Stride = 3;

    private static readonly GaussLengendreCoefficient[] GaussLengendreCoefficients =
    [
        new(0, 0.5688889f),
        new(-0.5384693f, 0.4786287f),
        new(0.5384693f, 0.4786287f),
        new(-0.9061798f, 0.2369269f),
        new(0.9061798f, 0.2369269f),
    ];

    private List<Vector3> points = [];
    private List<BezierControlPointMode> modes = [];

    public BezierSpline() => Reset();

    /// <summary>In the object's space: a start, then two tangent points and an end for each curve.</summary>
    public IReadOnlyList<Vector3> Points
    {
        get => points;
        init
        {
            points = [.. value];
            modes = [.. Enumerable.Range(0, CurveCount + 1).Select(modes.ElementAtOrDefault)];
        }
    }

    /// <summary>One for the start and one for the end of each curve; free unless they are given.</summary>
    public IReadOnlyList<BezierControlPointMode> Modes { get => modes; init => modes = [.. value]; }

    /// <summary>Samples that an editor may keep here; the spline itself does not use them.</summary>
    public IReadOnlyList<Vector3> CurvePoints { get; init; } = [];

    public int ControlPointCount => points.Count;

    public int CurveCount => (points.Count - 1) / Stride;

    /// <summary>The arc length of a cubic Hermite segment, by five-point Gauss–Legendre quadrature.</summary>
    public static float CalculateSplineLength(Vector3 start, Vector3 startTangent, Vector3 end, Vector3 endTangent)
    {
        var (p1, p2) = (start + startTangent / 3, end - endTangent / 3);
        return GaussLengendreCoefficients.Sum(node =>
            node.Weight * Bezier.GetFirstDerivative(start, p1, p2, end, (node.Abscissa + 1) / 2).Length()) / 2;
    }

    /// <summary>The arc length of the whole spline, in the object's space.</summary>
    public float CalculateLength() => Enumerable.Range(0, CurveCount)
        .Select(GetCurve)
        .Sum(p => CalculateSplineLength(p[0], 3 * (p[1] - p[0]), p[3], 3 * (p[3] - p[2])));

    /// <summary>In the object's space.</summary>
    public Vector3 GetControlPoint(int index) => points[index];

    /// <summary>The four control points of that curve, in the object's space.</summary>
    public Vector3[] GetCurve(int curveIndex) => [.. points.GetRange(curveIndex * Stride, Stride + 1)];

    /// <summary>Each curve takes an equal share of <paramref name="t"/>, which is clamped.</summary>
    public Vector3 GetPoint(float t)
    {
        var (along, curveIndex) = Locate(t);
        return GetPointForCurveAtIndex(along, curveIndex);
    }

    public Vector3 GetVelocity(float t)
    {
        var (along, curveIndex) = Locate(t);
        return GetVelocityForCurveAtIndex(along, curveIndex);
    }

    public Vector3 GetDirection(float t) => GetVelocity(t).Normalized;

    /// <summary>The direction turned a quarter to the left, about the world's up axis.</summary>
    public Vector3 GetNormale(float t) => Quaternion.AngleAxis(270, Vector3.Up).Rotate(GetDirection(t));

    /// <summary>An index off either end takes the curve at that end.</summary>
    public Vector3 GetPointForCurveAtIndex(float t, int curveIndex)
    {
        var i = FirstPointOf(curveIndex);
        return Transform.TransformPoint(Bezier.GetPoint(points[i], points[i + 1], points[i + 2], points[i + 3], t));
    }

    /// <inheritdoc cref="GetPointForCurveAtIndex"/>
    public Vector3 GetVelocityForCurveAtIndex(float t, int curveIndex)
    {
        var i = FirstPointOf(curveIndex);
        var velocity = Bezier.GetFirstDerivative(points[i], points[i + 1], points[i + 2], points[i + 3], t);
        return Vector3.TransformNormal(velocity, Transform.LocalToWorld);
    }

    /// <inheritdoc cref="GetPointForCurveAtIndex"/>
    public Vector3 GetDirectionForCurveAtIndex(float t, int curveIndex) =>
        GetVelocityForCurveAtIndex(t, curveIndex).Normalized;

    private (float Along, int CurveIndex) Locate(float t)
    {
        var curves = Maths.Clamp01(t) * CurveCount;
        var curveIndex = Math.Min((int)curves, CurveCount - 1);
        return (curves - curveIndex, curveIndex);
    }

    private int FirstPointOf(int curveIndex) => Math.Clamp(curveIndex, 0, CurveCount - 1) * Stride;

    private readonly record struct GaussLengendreCoefficient(float Abscissa, float Weight);
}
