namespace Velmora;

/// <summary>Moves the object's transform along a straight line.</summary>
public struct LinearMovement
{
    public bool IsEnabled;
    public float Speed;
    public float SpeedModificator;

    /// <summary>In world axes. Its length scales the speed.</summary>
    public Vector3 DirectionVector;
}

public sealed class LinearMovementProvider : EcsComponentProvider<LinearMovement>;
