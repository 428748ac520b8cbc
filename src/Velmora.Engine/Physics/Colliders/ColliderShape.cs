/*
 * Answers the library's geometry queries from the collider's Convex, placed by Offset. Measuring
 * the collider writes Form; a Rigidbody then sets Offset, first from its origin and then less the
 * centre of mass.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Velmora.Engine;

/// <summary>A collider as the physics library sees it.</summary>
internal sealed class ColliderShape(Collider collider) : RigidBodyShape
{
    public Collider Collider => collider;

    public Convex Form { get; set; }

    /// <summary>Where the form lies, seen from the centre of mass of its body.</summary>
    public Pose Offset { get; set; } = Pose.Identity;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        if (Offset.Rotation.IsIdentity)
        {
            Form.SupportMap(direction, out var point);
            result = point + (JVector)Offset.Position;
        }
        else
        {
            // The form knows only its own frame, so the direction is turned into it and the point
            // found is brought back.
            Form.SupportMap(Quaternion.Conjugate(Offset.Rotation).Rotate(direction), out var point);
            result = Offset.ToWorld(point);
        }
    }

    public override void GetCenter(out JVector point) => point = Offset.Position;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        // Offset applies first, within the body, and then the body's own pose.
        var bounds = Form.BoundsAt(new Pose(position, orientation) * Offset);
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
