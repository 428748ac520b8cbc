/*
 * Turns each collider's measures and scale into a Convex centred on the origin, which Collider
 * then puts in its place. The setters only mark the collider stale through Resize; FormAt reads
 * the measures when it is next measured.
 */
namespace Velmora.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Resize(ref field, value); } = Vector3.One;

    private protected override Convex FormAt(Vector3 scale) => new(Size * scale / 2);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    /// <summary>
    /// A sphere has to stay round, so the largest scale counts: 0.5 at (1, 3, 2) gives 1.5.
    /// </summary>
    private protected override Convex FormAt(Vector3 scale) =>
        new(Vector3.Zero, Rounding: Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}

/// <summary>A capsule along its object's Y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Resize(ref field, value); } = 1;

    private protected override Convex FormAt(Vector3 scale)
    {
        var radius = Radius * Math.Max(scale.X, scale.Z);
        // Rounding adds the radius at both tips, so it comes off the half height: height 2 and
        // radius 0.5 leave 0.5. A height below the diameter leaves a sphere.
        return new Convex(Vector3.Up * Math.Max(Height * scale.Y / 2 - radius, 0), Rounding: radius);
    }
}

/// <summary>A cylinder along its object's Y axis.</summary>
public sealed class CylinderCollider : Collider
{
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    public float Height { get; set => Resize(ref field, value); } = 1;

    private protected override Convex FormAt(Vector3 scale) =>
        new(Vector3.Up * (Height * scale.Y / 2), DiscRadius: Radius * Math.Max(scale.X, scale.Z));
}
