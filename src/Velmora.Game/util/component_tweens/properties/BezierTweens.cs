using Velmora;

namespace MBTween;

/// <summary>Moves a transform through the world along the Bézier curve of three or four control points.</summary>
public abstract class BezierTween<TPoint> : TransformTween
{
    public IReadOnlyList<TPoint> BezierPoints { get; set; } = [];

    protected static T Move<T>(SceneObject owner, IReadOnlyList<TPoint> points, float duration)
        where T : BezierTween<TPoint>, new()
    {
        var tween = GetOrAdd<T>(owner);
        (tween.Target, tween.BezierPoints) = (owner.Transform, points);
        tween.SetEndState(tween.Delay, duration);
        return tween;
    }

    /// <summary>Where that control point is in the world.</summary>
    protected abstract Vector3 PointAt(int index);

    protected override void UpdateTweenWithFactor(float factor)
    {
        if (BezierPoints.Count == 4)
            Target.Position = Bezier.GetPoint(PointAt(0), PointAt(1), PointAt(2), PointAt(3), factor);
        else if (BezierPoints.Count == 3)
            Target.Position = Bezier.GetPoint(PointAt(0), PointAt(1), PointAt(2), factor);
        else
            Log.Warning("MBTweenBezierCurve: bezier points count should be 3 or 4!");
    }
}

/// <summary>Follows a curve of fixed control points.</summary>
public sealed class MBTweenBezierCurve : BezierTween<Vector3>
{
    public static MBTweenBezierCurve Move(SceneObject owner, IReadOnlyList<Vector3> points, float duration) =>
        Move<MBTweenBezierCurve>(owner, points, duration);

    protected override Vector3 PointAt(int index) => BezierPoints[index];
}

/// <summary>Follows a curve whose control points are transforms, which may themselves be moving.</summary>
public sealed class MBTweenTransformBezierCurve : BezierTween<Transform>
{
    public static MBTweenTransformBezierCurve Move(
        SceneObject owner, IReadOnlyList<Transform> points, float duration) =>
        Move<MBTweenTransformBezierCurve>(owner, points, duration);

    protected override Vector3 PointAt(int index) => BezierPoints[index].Position;
}
