namespace MBTween;

/// <summary>Moves a UI rectangle from its anchors.</summary>
public sealed class MBTweenRectTransformPosition : MBTweenBase
{
    public Vector2 StartPosition { get; set; }

    public Vector2 EndPosition { get; set; }

    /// <summary>The tween's own rectangle, unless another is given.</summary>
    public UiRect Target { get => field ??= SceneObject.Get<UiRect>(); set; }

    protected override void UpdateTweenWithFactor(float factor) =>
        Target.AnchoredPosition = Vector2.Lerp(StartPosition, EndPosition, factor);
}

/// <summary>Resizes a UI rectangle.</summary>
public sealed class MBTweenRectTransformSize : MBTweenBase
{
    public Vector2 StartSize { get; set; }

    public Vector2 EndSize { get; set; }

    /// <summary>The tween's own rectangle, unless another is given.</summary>
    public UiRect Target { get => field ??= SceneObject.Get<UiRect>(); set; }

    protected override void UpdateTweenWithFactor(float factor) =>
        Target.SizeDelta = Vector2.Lerp(StartSize, EndSize, Maths.Clamp01(factor));
}

/// <summary>Moves a UI rectangle from its anchors, if there is one to move; Z is ignored.</summary>
public sealed class MBTweenUIPosition : MBTweenBase
{
    public Vector3 StartPosition { get; set; }

    public Vector3 EndPosition { get; set; }

    /// <summary>The tween's own rectangle, unless another is given.</summary>
    public UiRect? Target { get => field ??= SceneObject.Find<UiRect>(); set; }

    public static MBTweenUIPosition MoveTo(UiRect rect, Vector3 targetPos, float duration)
    {
        var tween = GetOrAddWithoutListeners<MBTweenUIPosition>(rect.SceneObject);
        (tween.Target, tween.StartPosition, tween.EndPosition) = (rect, new(rect.AnchoredPosition, 0), targetPos);
        tween.SetEndState(tween.Delay, duration);
        return tween;
    }

    protected override void UpdateTweenWithFactor(float factor) =>
        Target?.AnchoredPosition = Vector2.Lerp(StartPosition.XY, EndPosition.XY, factor);
}
