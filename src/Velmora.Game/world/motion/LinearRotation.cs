namespace Velmora;

/// <summary>Spins a transform about one of its own axes.</summary>
public struct LinearRotation
{
    /// <summary>A spin's speed is given in hundreds of degrees a second.</summary>
    public const float DegreesPerSpeedUnit = 100;

    public Transform Transform;
    public bool IsEnabled;
    public Vector3 Axis;
    public float Speed;
}

public sealed class LinearRotationProvider : EcsComponentProvider<LinearRotation>;
