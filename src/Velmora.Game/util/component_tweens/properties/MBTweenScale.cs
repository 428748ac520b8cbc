namespace MBTween;

/// <summary>Scales a transform or else a UI rectangle; given neither, it takes its own object when it wakes.</summary>
public sealed class MBTweenScale : MBTweenBase
{
    public Vector3 StartScale { get; set; }

    public Vector3 EndScale { get; set; }

    public Transform? Target { get; set; }

    public UiRect? UiTarget { get; set; }

    public Vector3 Scale
    {
        get => Scaled?.LocalScale ?? Vector3.Zero;
        set => Scaled?.LocalScale = value;
    }

    private Transform? Scaled => Target ?? UiTarget?.Transform;

    public static MBTweenScale ScaleTo(Transform transform, Vector3 scale, float duration)
    {
        var tween = Aim(transform, scale);
        tween.SetEndState(0, duration);
        return tween;
    }

    /// <summary>The delay stays as the tween's own.</summary>
    public static MBTweenScale ScaleTo(Transform transform, Vector3 scale, float duration, float delay)
    {
        var tween = Aim(transform, scale);
        tween.Delay = delay;
        tween.SetEndState(delay, duration);
        return tween;
    }

    protected override void OnWake()
    {
        if (Scaled is null)
        {
            UiTarget = SceneObject.Find<UiRect>();
            Target = UiTarget is null ? Transform : null;
        }

        base.OnWake();
    }

    protected override void UpdateTweenWithFactor(float factor) => Scale = Vector3.Lerp(StartScale, EndScale, factor);

    private static MBTweenScale Aim(Transform transform, Vector3 scale)
    {
        var tween = GetOrAddWithoutListeners<MBTweenScale>(transform.SceneObject);
        (tween.Target, tween.StartScale, tween.EndScale) = (transform, transform.LocalScale, scale);
        return tween;
    }
}
