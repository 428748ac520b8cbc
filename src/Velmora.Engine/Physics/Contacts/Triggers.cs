using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Velmora.Engine;

/// <summary>Finds the bodies that are in a trigger after a step, or have passed through one during it.</summary>
internal sealed class Triggers(DynamicTree solids, ContactReports reports)
{
    /// <summary>A body that travels less than this in a step cannot jump over a trigger.</summary>
    private const float ShortTravel = 0.1f;

    private readonly List<Collider> triggers = [];
    private readonly List<IDynamicTreeProxy> candidates = [];

    public void Add(Collider trigger) => triggers.Add(trigger);

    public void Remove(Collider trigger) => triggers.Remove(trigger);

    /// <param name="longestTravel">The furthest that any body has come along each axis.</param>
    public void FindVisitors(Vector3 longestTravel)
    {
        foreach (var trigger in triggers)
        {
            var reach = longestTravel + Vector3.Abs(trigger.Body?.Travel ?? Vector3.Zero);
            var around = new JBoundingBox(trigger.SolidBounds.Min - reach, trigger.SolidBounds.Max + reach);
            candidates.Clear();
            solids.Query(candidates, around);
            foreach (var candidate in candidates)
            {
                var visitor = ((ColliderShape)candidate).Collider;
                if (visitor.Body is { } body && body != trigger.Body
                    && (trigger.HasListeners || visitor.HasListeners)
                    && Meets(visitor, trigger, body.Travel - (trigger.Body?.Travel ?? Vector3.Zero)))
                {
                    reports.Note(trigger, visitor);
                }
            }
        }
    }

    private static bool Meets(Collider visitor, Collider trigger, Vector3 travel) =>
        visitor.SolidBounds.Trailing(travel).Intersects(trigger.SolidBounds)
        && (visitor.Solid.Overlaps(trigger.Solid) || HasPassedThrough(visitor.Solid, trigger.Solid, travel));

    private static bool HasPassedThrough(in Solid visitor, in Solid trigger, Vector3 travel) =>
        travel.Length() > ShortTravel && visitor.Moved(-travel).Hits(trigger, travel, out _, out _);
}
