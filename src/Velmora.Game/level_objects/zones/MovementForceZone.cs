namespace Velmora;

public enum MovementForceZoneMode
{
    /// <summary>Acts like <see cref="Everything"/>.</summary>
    None = 0,
    Everything = 1,
    CustomPhysicsOnly = 2,
}

/// <summary>Pushes a body for as long as it stays in the zone.</summary>
public struct MovementForceZone
{
    public Transform Transform;
    public MovementForceZoneMode Mode;
    public MovementForceId MovementForceId;

    /// <summary>In the zone's own axes.</summary>
    public Vector3 Direction;

    public float Force;

    /// <summary>Pushes harder by what the body's drag takes away in a step.</summary>
    public bool IsIgnoreDrag;

    public readonly Vector3 WorldDirection => Transform.Rotation.Rotate(Direction.Normalized);
}

public sealed class MovementForceZoneProvider : EcsComponentProvider<MovementForceZone>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.Transform = Transform;
        base.AddComponentToEntity(owner);
    }
}
