namespace Velmora;

/// <summary>One cubic curve that moves with its object. It answers in world space.</summary>
public sealed class BezierCurve : Behaviour
{
    /// <summary>The four control points, in the object's space.</summary>
    public Vector3[] Points { get; set; } = StraightPoints();

    public Vector3 GetPoint(float t) =>
        Transform.TransformPoint(Bezier.GetPoint(Points[0], Points[1], Points[2], Points[3], t));

    public Vector3 GetVelocity(float t) => Vector3.TransformNormal(
        Bezier.GetFirstDerivative(Points[0], Points[1], Points[2], Points[3], t), Transform.LocalToWorld);

    public Vector3 GetDirection(float t) => GetVelocity(t).Normalized;

    public void Reset() => Points = StraightPoints();

    private static Vector3[] StraightPoints() => [new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), new(4, 0, 0)];
}
