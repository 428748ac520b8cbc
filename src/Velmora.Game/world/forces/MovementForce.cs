namespace Velmora;

/// <summary>Where a force comes from.</summary>
public enum MovementForceId
{
    Movement = 1,
    SquadGrouping = 2,
    Gravity = 3,
    Input = 4,
    Explosions = 5,
    Trampoline = 6,
    Conveyors = 7,
    Pushing = 8,
}

public enum ForceApplyMode
{
    /// <summary>Counts like <see cref="Additive"/>.</summary>
    None = 0,

    Additive = 1,

    /// <summary>Of such records that share an id, only the newest counts.</summary>
    SingleLast = 2,
}

public enum MovementType
{
    None = 0,

    /// <summary>A velocity for one step, whatever the body's mass.</summary>
    Force = 1,

    /// <summary>A kick, which a heavier body feels less.</summary>
    Impulse = 2,
}

/// <summary>One push on a body, in world axes.</summary>
/// <param name="Id">A <see cref="MovementForceId"/>.</param>
public readonly record struct MovementForce(
    int Id,
    Vector3 Direction,
    float Intensity,
    ForceApplyMode ApplyMode,
    MovementType MovementType)
{
    public MovementForce(
        MovementForceId id, Vector3 direction, float intensity, ForceApplyMode applyMode, MovementType movementType)
        : this((int)id, direction, intensity, applyMode, movementType) { }

    public Vector3 Vector => Direction * Intensity;
}
