using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Velmora.Engine;

/// <summary>
/// Any of the collider forms, centred on the origin: a box, widened by a level disc and then rounded by a sphere.
/// A capsule is a rounded upright line, and a cylinder a widened one.
/// </summary>
internal readonly record struct Convex(Vector3 HalfBox, float DiscRadius = 0, float Rounding = 0) : ISupportMappable
{
    public Vector3 Extents => HalfBox + new Vector3(DiscRadius, 0, DiscRadius) + new Vector3(Rounding);

    /// <summary>True for a capsule or a sphere.</summary>
    public bool HasLineCore => HalfBox.X + HalfBox.Z + DiscRadius == 0;

    /// <summary>The mean squared distance of the volume from the centre along each axis; close for a capsule.</summary>
    public Vector3 Spread =>
        HalfBox * HalfBox / 3
        + new Vector3(1, 0, 1) * (DiscRadius * DiscRadius / 4)
        + new Vector3(Rounding * Rounding / 5);

    /// <summary>The same form with that much taken off all round, but never more than half of a measure.</summary>
    public Convex Shrunk(float depth) => Rounding > 0
        ? this with { Rounding = Math.Max(Rounding - depth, Rounding / 2) }
        : new Convex(
            Vector3.Max(HalfBox - new Vector3(depth), HalfBox / 2), Math.Max(DiscRadius - depth, DiscRadius / 2));

    public Bounds BoundsAt(in Pose pose)
    {
        var core = new Bounds(default, 2 * (HalfBox + new Vector3(DiscRadius, 0, DiscRadius)));
        if (!pose.Rotation.IsIdentity)
            core = core.Transformed(Matrix4x4.CreateFromQuaternion(pose.Rotation));
        return new Bounds(pose.Position, core.Size + new Vector3(2 * Rounding));
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var point = Vector3.CopySign(HalfBox, towards);
        if (DiscRadius > 0)
            point += WithLength(towards with { Y = 0 }, DiscRadius);
        if (Rounding > 0)
            point += WithLength(towards, Rounding);
        result = point;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    // The library searches with very short directions, which Normalized would take for none.
    private static Vector3 WithLength(Vector3 direction, float length) =>
        direction.Length() is > 1e-18f and var current ? direction * (length / current) : Vector3.Zero;
}
