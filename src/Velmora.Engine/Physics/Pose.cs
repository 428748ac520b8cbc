/*
 * Carries a place and a turn as one immutable value that can be composed, blended, shifted or used
 * to bring local points into the world.
 */
namespace Velmora.Engine;

/// <summary>A position and a rotation; <c>outer * inner</c> places the inner pose in the outer one's frame.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// With the outer at (10, 0, 0) turned 180 degrees about Y and an unturned inner at (1, 0, 0),
    /// the result lies at x = 9; swapped, at 11.
    /// </summary>
    public static Pose operator *(Pose outer, Pose inner) =>
        new(outer.ToWorld(inner.Position), outer.Rotation * inner.Rotation);

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    /// <summary>
    /// Equal rotations skip the blend, so a pose that does not turn picks up no rounding.
    /// </summary>
    public static Pose Lerp(Pose from, Pose to, float t) => new(
        from.Position + (to.Position - from.Position) * t,
        from.Rotation == to.Rotation ? to.Rotation : Quaternion.Lerp(from.Rotation, to.Rotation, t));

    public Vector3 ToWorld(Vector3 localPoint) => Position + Rotation.Rotate(localPoint);

    public Pose Moved(Vector3 offset) => this with { Position = Position + offset };
}
