using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Velmora.Engine;

/// <summary>Decides which of the contacts that the library finds count, and how they rub and bounce.</summary>
internal sealed class ContactRules(Jitter2.World simulation, ContactReports reports) : INarrowPhaseFilter
{
    /// <summary>A ledge no higher than this above a body's lowest point is a seam in the floor.</summary>
    private const float SeamHeight = 0.05f;

    /// <summary>The least upward part of the normal of a contact that carries a body.</summary>
    public const float Upward = 0.7f;

    /// <summary>A round foot meets a seam almost from above, and even that would make it hop.</summary>
    private const float StraightUp = 0.999f;

    /// <summary>Leaves out the pairs that cannot push each other, and those that the <see cref="Crowd"/> takes.</summary>
    public static bool MayCollide(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = (((ColliderShape)first).Collider, ((ColliderShape)second).Collider);
        return a.Body != b.Body
            && !(a.Body is { IsUpright: true } && b.Body is { IsUpright: true })
            && !(a.IsFixed && b.IsFixed);
    }

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = (((ColliderShape)shapeA).Collider, ((ColliderShape)shapeB).Collider);
        if (AreJoined(a.Body, b.Body) || IsSeam(a, b, normal.Y) || IsSeam(b, a, -normal.Y))
            return false;

        if (Math.Abs(normal.Y) > Upward)
            (normal.Y > 0 ? b : a).Body?.IsSupported = true;
        ApplyMaterials(a, b);
        reports.Note(a, b);
        return true;
    }

    private static bool AreJoined(Rigidbody? a, Rigidbody? b) =>
        a is not null && b is not null && (a.JoinedTo == b || b.JoinedTo == a);

    private static bool IsSeam(Collider floor, Collider mover, float normalY) =>
        floor.IsFixed
        && normalY < (mover.Body is { IsUpright: true } ? StraightUp : Upward)
        && floor.Solid.IsLevel
        && floor.SolidBounds.Max.Y - mover.SolidBounds.Min.Y < SeamHeight;

    /// <summary>The library would take the greater friction, so its bodies have none and each pair is given its own.</summary>
    private void ApplyMaterials(Collider a, Collider b)
    {
        var friction = Math.Min(a.Material.Friction, b.Material.Friction);
        var bounciness = Math.Max(a.Material.Bounciness, b.Material.Bounciness);
        if (friction == 0 && bounciness == 0)
            return;

        simulation.GetOrCreateArbiter(
            a.Shape.ShapeId, b.Shape.ShapeId, a.Shape.RigidBody, b.Shape.RigidBody, out var arbiter);
        (arbiter.Handle.Data.Friction, arbiter.Handle.Data.Restitution) = (friction, bounciness);
    }
}
