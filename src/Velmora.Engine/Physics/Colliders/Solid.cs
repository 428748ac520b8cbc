using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Velmora.Engine;

/// <summary>A convex form at its place in the world, and the questions one can ask of two of them.</summary>
internal readonly record struct Solid(Convex Form, Pose Pose)
{
    public Bounds Bounds => Form.BoundsAt(Pose);

    /// <summary>True if the form's own up is the world's, however it is turned about it.</summary>
    public bool IsLevel => Math.Abs(Pose.Rotation.X) + Math.Abs(Pose.Rotation.Z) < 1e-3f;

    public Solid Moved(Vector3 offset) => this with { Pose = Pose.Moved(offset) };

    public bool Overlaps(in Solid other) =>
        NarrowPhase.Overlap(Form, other.Form, Pose.Rotation, other.Pose.Rotation, Pose.Position, other.Pose.Position);

    /// <summary>For a box that is known to meet <see cref="Bounds"/>, which settles it for an unturned box.</summary>
    public bool Overlaps(in Bounds box) =>
        (Form is { DiscRadius: 0, Rounding: 0 } && Pose.Rotation.IsIdentity)
        || Overlaps(new Solid(new Convex(box.Extents), new Pose(box.Center, Quaternion.Identity)));

    public Vector3 ClosestPoint(Vector3 point) => NarrowPhase.Distance(
        Form, SupportPrimitives.CreatePoint(), Pose.Rotation, JQuaternion.Identity, Pose.Position, point,
        out var closest, out _, out _, out _)
        ? closest
        : point;

    /// <summary>
    /// The closest points of the two forms without their rounding; one and the same if those overlap.
    /// </summary>
    public (Vector3 Own, Vector3 Other) ClosestCorePoints(in Solid other)
    {
        if (Form.DiscRadius == 0 && other.Form.HasLineCore && IsLevel && other.IsLevel)
            return ClosestPointsToUprightLine(other.Pose.Position, other.Form.HalfBox.Y);

        return NarrowPhase.Distance(
            Form with { Rounding = 0 }, other.Form with { Rounding = 0 },
            Pose.Rotation, other.Pose.Rotation, Pose.Position, other.Pose.Position,
            out var own, out var others, out _, out _)
            ? (own, others)
            : default((Vector3, Vector3));
    }

    /// <summary>Whether this runs into the other on its way; one that overlaps it from the start does not.</summary>
    /// <param name="share">How much of the way it gets.</param>
    /// <param name="normal">Points out of the other, where it is hit.</param>
    public bool Hits(in Solid other, Vector3 way, out float share, out Vector3 normal)
    {
        var isHit = NarrowPhase.Sweep(
            other.Form, Form, other.Pose.Rotation, Pose.Rotation, other.Pose.Position, Pose.Position, JVector.Zero, way,
            out _, out _, out var outwards, out share);
        normal = outwards;
        return isHit && share is > 0 and <= 1;
    }

    /// <summary>The shortest move that takes this out of the other; zero if they are apart.</summary>
    public Vector3 WayOutOf(in Solid other) => NarrowPhase.MprEpa(
        other.Form, Form, other.Pose.Rotation, Pose.Rotation, other.Pose.Position, Pose.Position,
        out _, out _, out var normal, out var depth) && depth > 0
        ? normal * depth
        : Vector3.Zero;

    /// <summary>The case of every runner on the floor, which needs no search.</summary>
    private (Vector3 Own, Vector3 Other) ClosestPointsToUprightLine(Vector3 middle, float halfLength)
    {
        var onLine = middle with { Y = Math.Clamp(Pose.Position.Y, middle.Y - halfLength, middle.Y + halfLength) };
        var local = Quaternion.Conjugate(Pose.Rotation).Rotate(onLine - Pose.Position);
        return (onLine + Pose.Rotation.Rotate(Vector3.Clamp(local, -Form.HalfBox, Form.HalfBox) - local), onLine);
    }
}
