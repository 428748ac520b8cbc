namespace Velmora;

/// <summary>A body whose velocity is exactly the sum of its forces, with no momentum of its own.</summary>
public struct CustomPhysics
{
    /// <summary>Divides impulses; must be positive.</summary>
    public float ImpulseMass;

    /// <summary>How much speed an impulse loses a second.</summary>
    public float ReduceImpulseDelta;
}

public sealed class CustomPhysicsProvider : EcsComponentProvider<CustomPhysics>;
