using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Velmora.Engine;

/// <summary>Decides which of the contacts that the library finds count, and how they rub and bounce.</summary>
internal sealed class ContactRules(Jitter2.World simulation, ContactReports reports)
    : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>A ledge no higher than this above a body's lowest point is a seam in the floor.</summary>
    private const float SeamHeight = 0.05f;

    /// <summary>The least upward part of the normal of a contact that carries a body.</summary>
    public const float Upward = 0.7f;

    /// <summary>A round foot meets a seam almost from above, and even that would make it hop.</summary>
    private const float StraightUp = 0.999f;

    /// <summary>
    /// How much of a push must lie along axes that are not frozen. To part two bodies by less, the solver would fling
    /// them sideways.
    /// </summary>
    private const float LeastFreeShare = 0.25f;

    /// <summary>
    /// Leaves out the pairs that cannot push each other, and those that the <see cref="Crowd"/> takes.
    /// </summary>
    public static bool MayCollide(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = (((ColliderShape)first).Collider, ((ColliderShape)second).Collider);
        return a.Body != b.Body
            && !(a.Body is { IsUpright: true } && b.Body is { IsUpright: true })
            && !(a.IsFixed && b.IsFixed);
    }

    /// <summary>
    /// Makes the contacts of runners, and those between round forms, from the closest points of the two cores. One
    /// point is all that they need, and the library's search of their overlap would be a third of the whole step.
    /// </summary>
    /// <returns>Whether the pair is left to the library.</returns>
    public bool Filter(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = (((ColliderShape)first).Collider, ((ColliderShape)second).Collider);
        if (a.Body is { IsUpright: true })
            (a, b) = (b, a);

        var (roundingA, roundingB) = (a.Shape.Form.Rounding, b.Shape.Form.Rounding);
        if (b.Body is not { IsUpright: true } && (roundingA == 0 || roundingB == 0))
            return true;

        var (inA, inB) = a.Solid.ClosestCorePoints(b.Solid);
        var normal = (inB - inA).Normalized;
        if (normal == Vector3.Zero)
            return true;

        if (Vector3.Distance(inA, inB) <= roundingA + roundingB && Accept(a, b, normal))
            simulation.RegisterContact(a.Shape, b.Shape, inA + normal * roundingA, inB - normal * roundingB, normal);
        return false;
    }

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration) =>
        Accept(((ColliderShape)shapeA).Collider, ((ColliderShape)shapeB).Collider, normal);

    private static bool AreJoined(Rigidbody? a, Rigidbody? b) =>
        a is not null && b is not null && (a.JoinedTo == b || b.JoinedTo == a);

    private static bool IsSeam(Collider floor, Collider mover, float normalY) =>
        floor.IsFixed
        && normalY < (mover.Body is { IsUpright: true } ? StraightUp : Upward)
        && floor.Solid.IsLevel
        && floor.SolidBounds.Max.Y - mover.SolidBounds.Min.Y < SeamHeight;

    private static bool CanGiveWay(Collider collider, Vector3 normal) =>
        collider.Body is { IsKinematic: false } body && (normal * body.FreeAxes).LengthSquared() >= LeastFreeShare;

    /// <param name="normal">The direction in which the second is pushed.</param>
    private bool Accept(Collider a, Collider b, Vector3 normal)
    {
        if (AreJoined(a.Body, b.Body) || IsSeam(a, b, normal.Y) || IsSeam(b, a, -normal.Y))
            return false;

        reports.Note(a, b);
        if (!CanGiveWay(a, normal) && !CanGiveWay(b, normal))
            return false;

        if (Math.Abs(normal.Y) > Upward)
            (normal.Y > 0 ? b : a).Body?.IsSupported = true;
        ApplyMaterials(a, b);
        return true;
    }

    /// <summary>
    /// The library would take the greater friction, so its bodies have none and each pair is given its own.
    /// </summary>
    private void ApplyMaterials(Collider a, Collider b)
    {
        var friction = Math.Min(a.Material.Friction, b.Material.Friction);
        var bounciness = Math.Max(a.Material.Bounciness, b.Material.Bounciness);
        if (friction == 0 && bounciness == 0)
            return;

        ref var contact = ref simulation.ArbiterOf(a.Shape, b.Shape).Handle.Data;
        (contact.Friction, contact.Restitution) = (friction, bounciness);
    }
}
