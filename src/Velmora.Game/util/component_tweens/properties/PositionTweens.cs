namespace MBTween;

/// <summary>Moves a transform within its parent.</summary>
public sealed class MBTweenPosition : TransformTween
{
    public Vector3 StartPosition { get; set; }

    public Vector3 EndPosition { get; set; }

    public static MBTweenPosition MoveTo(Transform transform, Vector3 targetPos, float duration)
    {
        var tween = GetOrAddWithoutListeners<MBTweenPosition>(transform.SceneObject);
        (tween.Target, tween.StartPosition, tween.EndPosition) = (transform, transform.LocalPosition, targetPos);
        tween.SetEndState(tween.Delay, duration);
        return tween;
    }

    protected override void UpdateTweenWithFactor(float factor) =>
        Target.LocalPosition = Vector3.Lerp(StartPosition, EndPosition, factor);
}

/// <summary>Moves a transform in the world.</summary>
public sealed class MBTweenPositionGlobal : TransformTween
{
    /// <summary>Told each position that the target is moved to.</summary>
    public Action<Vector3>? OnUpdateValue { get; set; }

    public Vector3 StartPosition { get; set; }

    public Vector3 EndPosition { get; set; }

    public static MBTweenPositionGlobal MoveTo(Transform transform, Vector3 targetPos, float duration)
    {
        var tween = GetOrAddWithoutListeners<MBTweenPositionGlobal>(transform.SceneObject);
        (tween.Target, tween.StartPosition, tween.EndPosition) = (transform, transform.Position, targetPos);
        tween.SetEndState(tween.Delay, duration);
        return tween;
    }

    protected override void UpdateTweenWithFactor(float factor)
    {
        Target.Position = Vector3.Lerp(StartPosition, EndPosition, factor);
        OnUpdateValue?.Invoke(Target.Position);
    }
}

/// <summary>Moves a transform from one transform to another, which may themselves be moving.</summary>
public sealed class MBTweenPositionTransform : TransformTween
{
    public Transform StartTransform { get; set; } = null!;

    public Transform FinishTransform { get; set; } = null!;

    public static MBTweenPositionTransform Move(SceneObject owner, Transform start, Transform finish, float duration)
    {
        var tween = GetOrAdd<MBTweenPositionTransform>(owner);
        (tween.Target, tween.StartTransform, tween.FinishTransform) = (owner.Transform, start, finish);
        tween.SetEndState(tween.Delay, duration);
        return tween;
    }

    protected override void UpdateTweenWithFactor(float factor) =>
        Target.Position = Vector3.Lerp(StartTransform.Position, FinishTransform.Position, Maths.Clamp01(factor));
}
