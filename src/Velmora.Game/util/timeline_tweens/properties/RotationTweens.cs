namespace MTweens;

/// <summary>How two sets of Euler angles are blended.</summary>
public enum RotationType
{
    /// <summary>As vectors, which allows more than half a turn but no overshoot.</summary>
    Euler = 0,

    /// <summary>As rotations, the short way round; an ease may overshoot.</summary>
    Default = 1,
}

/// <summary>Turns something between two sets of Euler angles, in degrees.</summary>
public abstract class RotationTween : MTween
{
    public Space Space { get; set; } = Space.Self;

    public RotationType CurrentRotationType { get; set; }

    public Vector3 StartRotation { get; set; }

    public Vector3 EndRotation { get; set; }

    protected abstract Transform Turned { get; }

    protected override void UpdateInternal(float factor)
    {
        var rotation = CurrentRotationType == RotationType.Euler
            ? Quaternion.Euler(Vector3.Slerp(StartRotation, EndRotation, Maths.Clamp01(factor)))
            : Quaternion.Lerp(Quaternion.Euler(StartRotation), Quaternion.Euler(EndRotation), factor);
        if (Space == Space.Self)
            Turned.LocalRotation = rotation;
        else
            Turned.Rotation = rotation;
    }
}

/// <summary>Turns a transform.</summary>
public sealed class MTweenRotation : RotationTween
{
    public required Transform Target { get; init; }

    protected override Transform Turned => Target;
}

/// <summary>Turns a UI rectangle about its pivot.</summary>
public sealed class MTweenUIRotation : RotationTween
{
    public required UiRect Target { get; init; }

    protected override Transform Turned => Target.Transform;
}
