namespace Velmora;

/// <summary>
/// Blasts in every frame in which it is <see cref="Dead"/>: once, if it has <see cref="DestroyDead"/>.
/// </summary>
public struct Explosive
{
    public Transform Transform;

    /// <summary>In the explosive's own axes, unscaled.</summary>
    public Vector3 ExplosionCenter;

    public float Radius;
    public float Force;

    /// <summary>The share of the force, from the centre at time 0 to the radius at the last key.</summary>
    public Curve ForceFalloff;

    public float ForceFalloffLength;
    public bool IsSplattersNeeded;

    public readonly float StrengthAt(float distance) =>
        Force * ForceFalloff.Evaluate(ForceFalloffLength * (distance / Radius));
}

public sealed class ExplosiveProvider : EcsComponentProvider<Explosive>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        if (component.ForceFalloff is not { Keys: [.., var last] })
            throw new InvalidOperationException("Force falloff not set");

        component.Transform = Transform;
        component.ForceFalloffLength = last.Time;
        base.AddComponentToEntity(owner);
    }
}
