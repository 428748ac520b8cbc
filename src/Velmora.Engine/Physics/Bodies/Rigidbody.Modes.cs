namespace Velmora.Engine;

/// <summary>The world axes that a body may not move along or turn about.</summary>
/// <remarks>A contact that only a move along frozen axes could end is reported, and pushes nothing.</remarks>
[Flags]
public enum RigidbodyConstraints
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezePositionZ = 4,
    FreezeRotationX = 8,
    FreezeRotationY = 16,
    FreezeRotationZ = 32,
    FreezePosition = FreezePositionX | FreezePositionY | FreezePositionZ,
    FreezeRotation = FreezeRotationX | FreezeRotationY | FreezeRotationZ,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>How a body is kept from passing through static and kinematic colliders.</summary>
public enum CollisionDetectionMode
{
    /// <summary>By its contacts alone, which a fast or hard-pressed body can overcome.</summary>
    Discrete,

    /// <summary>Its way is also checked after each step, and it is put back if it has got into one.</summary>
    Continuous,

    /// <summary>The mode of tumbling bodies, which are checked in the same way.</summary>
    ContinuousSpeculative,
}

public enum ForceMode
{
    /// <summary>A force that acts for one step.</summary>
    Force,

    /// <summary>A change of momentum.</summary>
    Impulse,

    /// <summary>A change of velocity, whatever the mass.</summary>
    VelocityChange,
}
