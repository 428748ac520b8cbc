using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// Colliders that are searched many times a step in much the same place. The few around the searches so far are kept
/// at hand, so that a whole crowd asks at the price of a few passes over the rest.
/// </summary>
internal sealed class ColliderSet
{
    private static readonly Vector3 Margin = new(2);

    private readonly List<Collider> all = [];
    private readonly List<Collider> atHand = [];
    private Vector3 min;
    private Vector3 max;

    public ColliderSet() => NoteMove();

    public void Add(Collider collider)
    {
        all.Add(collider);
        NoteMove();
    }

    public void Remove(Collider collider)
    {
        all.Remove(collider);
        NoteMove();
    }

    public void NoteMove() => (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);

    /// <summary>All the colliders whose bounds meet the box, and some more.</summary>
    public ReadOnlySpan<Collider> Around(in Bounds box)
    {
        if (Vector3.LessThanAny(box.Min, min) || Vector3.GreaterThanAny(box.Max, max))
        {
            (min, max) = (Vector3.Min(min, box.Min - Margin), Vector3.Max(max, box.Max + Margin));
            var region = Bounds.FromMinMax(min, max);
            atHand.Clear();
            foreach (var collider in all)
            {
                if (collider.SolidBounds.Intersects(region))
                    atHand.Add(collider);
            }
        }

        return CollectionsMarshal.AsSpan(atHand);
    }
}
