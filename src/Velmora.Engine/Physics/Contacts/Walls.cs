namespace Velmora.Engine;

/// <summary>
/// The static and kinematic solids, and the corrections that keep bodies on their surface where contacts alone would
/// not: a squeezed crowd presses its members through a wall, and a fast fall ends deep in the floor.
/// </summary>
internal sealed class Walls
{
    /// <summary>How deep a body may be in a wall. It must get in a little, or there would be no contact.</summary>
    private const float Skin = 0.03f;

    /// <summary>How far past touching a correction goes, so that rounding cannot undo it.</summary>
    private const float Overshoot = 0.005f;

    /// <summary>The widest gap under a body that counts as hovering, as a share of its height.</summary>
    private const float HoverShare = 0.05f;

    public ColliderSet Colliders { get; } = new();

    public void Correct(Rigidbody body)
    {
        if (body.IsKinematic || !body.DetectCollisions)
            return;

        if (body.CollisionDetectionMode != CollisionDetectionMode.Discrete && body.Travel != Vector3.Zero)
        {
            foreach (var collider in body.Colliders)
            {
                if (!collider.IsTrigger)
                    KeepOut(body, collider);
            }
        }

        if (body is { IsUpright: true, IsSupported: false, Velocity.Y: 0 })
            Settle(body, body.Colliders[0]);
    }

    private void KeepOut(Rigidbody body, Collider collider)
    {
        var form = collider.Solid.Form.Shrunk(Skin);
        var way = form.BoundsAt(collider.Solid.Pose).Trailing(body.Travel);
        foreach (var wall in Colliders.Around(way))
        {
            if (!wall.SolidBounds.Intersects(way) || (wall.Body is { } other && other == body.JoinedTo))
                continue;

            // Only the part of the way that leads into the wall is taken back, so the body slides along it.
            var core = collider.Solid with { Form = form };
            var travel = body.Travel - (wall.Body?.Travel ?? Vector3.Zero);
            var back = core.Moved(-travel).Hits(wall.Solid, travel, out var share, out var normal)
                ? normal * (Vector3.Dot(-travel, normal) * (1 - share))
                : core.WayOutOf(wall.Solid);
            if (back != Vector3.Zero)
                body.Nudge(back + back.Normalized * Overshoot);
        }
    }

    /// <summary>A body that is steered stops falling just short of the floor, which would then never feel it.</summary>
    private void Settle(Rigidbody body, Collider capsule)
    {
        var drop = Vector3.Up * (-HoverShare * capsule.SolidBounds.Size.Y);
        var way = capsule.SolidBounds.Trailing(-drop);
        var lifted = capsule.Solid.Moved(Vector3.Up * (Overshoot / 2));
        var nearest = float.PositiveInfinity;
        foreach (var floor in Colliders.Around(way))
        {
            if (!floor.SolidBounds.Intersects(way))
                continue;

            if (lifted.Hits(floor.Solid, drop, out var share, out var normal) && normal.Y > ContactRules.Upward)
                nearest = Math.Min(nearest, share);
        }

        if (nearest <= 1)
            body.Nudge(drop * nearest - Vector3.Up * (Overshoot / 2));
    }
}
