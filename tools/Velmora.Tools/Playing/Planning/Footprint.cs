namespace Velmora.Tools;

/// <summary>The room that a collider takes up: an upright box, which may be turned about the vertical.</summary>
internal readonly record struct Footprint(Vector3 Center, Vector3 Extents, Vector3 Right)
{
    public float Top => Center.Y + Extents.Y;

    public float Bottom => Center.Y - Extents.Y;

    /// <summary>How far it reaches from its centre along the track.</summary>
    public float ReachZ => Math.Abs(Right.Z) * Extents.X + Math.Abs(Right.X) * Extents.Z;

    private Vector3 Forward => new(-Right.Z, 0, Right.X);

    public static Footprint Of(Collider collider)
    {
        const float Upright = 0.999f;
        var (bounds, rotation) = (collider.Bounds, collider.Transform.Rotation);
        return collider is BoxCollider box && rotation.Rotate(Vector3.Up).Y > Upright
            ? new(bounds.Center, box.Size * box.Transform.WorldScale / 2, rotation.Rotate(Vector3.Right))
            : new(bounds.Center, bounds.Extents, Vector3.Right);
    }

    /// <summary>Seen from above, the distance from its outline to a point; negative inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        var beyond = Vector2.Abs(Local(point)) - new Vector2(Extents.X, Extents.Z);
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0);
    }

    /// <summary>The outward direction of the side that a point is most clearly beyond.</summary>
    public Vector3 SideFacing(Vector3 point)
    {
        var local = Local(point);
        return Math.Abs(local.X) - Extents.X > Math.Abs(local.Y) - Extents.Z
            ? MathF.CopySign(1, local.X) * Right
            : MathF.CopySign(1, local.Y) * Forward;
    }

    /// <summary>How far a point is beyond one of its sides; negative if it has yet to get there.</summary>
    public float DistanceBeyond(Vector3 side, Vector3 point) => Vector3.Dot(point - Center, side)
        - Math.Abs(Vector3.Dot(side, Right)) * Extents.X - Math.Abs(Vector3.Dot(side, Forward)) * Extents.Z;

    public float DifferenceFrom(in Footprint other) =>
        Vector3.Distance(Center, other.Center) + Vector3.Distance(Right, other.Right);

    private Vector2 Local(Vector3 point) =>
        new(Vector3.Dot(point - Center, Right), Vector3.Dot(point - Center, Forward));
}
