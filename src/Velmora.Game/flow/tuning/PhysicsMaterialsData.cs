namespace Velmora;

/// <summary>The surfaces of a unit's collider.</summary>
public sealed class PhysicsMaterialsData
{
    /// <summary>For a living unit.</summary>
    public required PhysicsMaterial NoFriction { get; init; }

    /// <summary>For a dead body.</summary>
    public required PhysicsMaterial StandardFriction { get; init; }
}
