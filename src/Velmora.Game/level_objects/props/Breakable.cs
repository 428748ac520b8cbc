namespace Velmora;

/// <summary>An object that a heavy enough <see cref="Breaker"/> shatters into chunks.</summary>
public struct Breakable
{
    public Rigidbody Rigidbody;
    public float MassToBreak;

    /// <summary>Scales the impulse that each chunk gets.</summary>
    public float ImpulseMultiplier;

    public BrokenPart[] BrokenParts;
}

/// <summary>One part of a breakable object.</summary>
public sealed class BrokenPart
{
    /// <summary>The template ids of the chunk sets that the part may break into.</summary>
    public required int[] VariantsIds { get; init; }
}

public sealed class BreakableProvider : EcsComponentProvider<Breakable>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.Rigidbody = SceneObject.Get<Rigidbody>();
        base.AddComponentToEntity(owner);
    }
}
