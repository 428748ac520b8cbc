namespace MBTween;

/// <summary>Changes a camera's field of view.</summary>
public sealed class MBTweenFOV : MBTweenBase
{
    public float StartFOV { get; set; }

    public float EndFOV { get; set; }

    /// <summary>The tween's own camera, unless another is given.</summary>
    public Camera Target { get => field ??= SceneObject.Get<Camera>(); set; }

    public static MBTweenFOV ChangeFOVTo(Camera camera, float fov, float duration)
    {
        var tween = GetOrAdd<MBTweenFOV>(camera.SceneObject);
        (tween.StartFOV, tween.EndFOV) = (camera.FieldOfView, fov);
        tween.SetEndState(0, duration);
        return tween;
    }

    protected override void UpdateTweenWithFactor(float factor) =>
        Target.FieldOfView = Maths.Lerp(StartFOV, EndFOV, factor);
}
