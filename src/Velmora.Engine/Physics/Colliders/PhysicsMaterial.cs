namespace Velmora.Engine;

/// <summary>How a surface rubs and bounces. Of two that meet, the slipperier and the bouncier one decide.</summary>
public sealed record PhysicsMaterial
{
    public static PhysicsMaterial Default { get; } = new();

    public float Friction { get; init; } = 0.6f;

    /// <summary>The share of its speed that a body keeps when it bounces off, 0 to 1.</summary>
    public float Bounciness { get; init; }
}
