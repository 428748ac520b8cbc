namespace MBTween;

/// <summary>Turns a transform within its parent, between two sets of Euler angles in degrees.</summary>
public abstract class RotationTween : TransformTween
{
    public Vector3 StartRotation { get; set; }

    public Vector3 EndRotation { get; set; }

    protected static T RotateTo<T>(Transform transform, Vector3 rotation, float duration) where T : RotationTween, new()
    {
        var tween = GetOrAdd<T>(transform.SceneObject);
        (tween.StartRotation, tween.EndRotation) = (transform.LocalRotation.EulerAngles, rotation);
        tween.SetEndState(0, duration);
        return tween;
    }
}

/// <summary>Blends the two rotations, the short way round.</summary>
public sealed class MBTweenRotation : RotationTween
{
    public static MBTweenRotation RotateTo(Transform transform, Vector3 rotation, float duration) =>
        RotateTo<MBTweenRotation>(transform, rotation, duration);

    protected override void UpdateTweenWithFactor(float factor) => Target.LocalRotation =
        Quaternion.Lerp(Quaternion.Euler(StartRotation), Quaternion.Euler(EndRotation), Maths.Clamp01(factor));
}

/// <summary>Blends the angles as vectors, which allows more than half a turn.</summary>
public sealed class MBTweenRotationEulers : RotationTween
{
    public static MBTweenRotationEulers RotateTo(Transform transform, Vector3 rotation, float duration) =>
        RotateTo<MBTweenRotationEulers>(transform, rotation, duration);

    protected override void UpdateTweenWithFactor(float factor) =>
        Target.LocalRotation = Quaternion.Euler(Vector3.Slerp(StartRotation, EndRotation, Maths.Clamp01(factor)));
}
