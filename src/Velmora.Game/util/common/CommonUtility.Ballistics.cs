namespace Velmora;

// The flight of projectiles. Angles are in degrees above the horizon, and gravity is a positive magnitude.
public static partial class CommonUtility
{
    /// <summary>The launch velocity at that angle that hits the target; false if no speed does.</summary>
    public static bool TryCalculateParabolaFromAngle(
        Vector3 firePosition, Vector3 targetPosition, float launchAngle, float gravity, out Vector3 velocity)
    {
        var (ground, drop) = SplitFlight(firePosition, targetPosition);
        var (sin, cos) = MathF.SinCos(launchAngle * Maths.DegreesToRadians);
        var divisor = MathF.Sqrt(2 * drop * cos + 2 * ground.Length() * sin);
        if (divisor is not > 0)
        {
            velocity = Vector3.Zero;
            return false;
        }

        var speed = MathF.Sqrt(1 / cos) * MathF.Sqrt(gravity) * ground.Length() / divisor;
        velocity = speed * (ground.Normalized * cos + Vector3.Up * sin);
        return true;
    }

    /// <summary>When the shot is at the target's height; if it is twice, the time at which it is nearer.</summary>
    public static float CalculateParabolaFlightTime(
        Vector3 firePosition, Vector3 targetPosition, float launchSpeed, float fireAngle, float gravity)
    {
        var (ground, drop) = SplitFlight(firePosition, targetPosition);
        var (sin, cos) = MathF.SinCos(fireAngle * Maths.DegreesToRadians);
        var climb = launchSpeed * sin;
        var apex = climb / gravity;
        var spread = MathF.Sqrt(2 * gravity * drop + climb * climb) / gravity;
        var (rising, falling) = (apex - spread, apex + spread);
        return rising > 0 && MissAt(rising) < MissAt(falling) ? rising : falling;

        float MissAt(float time) => Math.Abs(launchSpeed * cos * time - ground.Length());
    }

    /// <summary>The time of a straight flight that keeps gaining speed.</summary>
    public static float CalculateParabolaFlightTime(
        Vector3 firePosition, Vector3 targetPosition, float launchSpeed, float acceleration)
    {
        var distance = Vector3.Distance(firePosition, targetPosition);
        return 2 * distance / (MathF.Sqrt(launchSpeed * launchSpeed + 2 * acceleration * distance) + launchSpeed);
    }

    /// <summary>Where to aim a straight shot at a moving target, refined <paramref name="precision"/> times.</summary>
    public static Vector3 CalculateLinearLeadingTargetPoint(
        Vector3 firePosition,
        Vector3 targetPosition,
        Vector3 targetVelocity,
        float launchSpeed,
        float acceleration,
        int precision)
    {
        var aim = targetPosition;
        for (var i = 0; i < precision; i++)
        {
            var flightTime = CalculateParabolaFlightTime(firePosition, aim, launchSpeed, acceleration);
            aim = targetPosition + targetVelocity * flightTime;
        }

        return aim;
    }

    /// <summary>The two roots of ax² + bx + c, or null if it has no real ones.</summary>
    public static float[]? GetSolutions(float a, float b, float c) =>
        MathF.Sqrt(b * b - 4 * a * c) is >= 0 and var root ? [(root - b) / (2 * a), (-b - root) / (2 * a)] : null;

    private static (Vector3 Ground, float Drop) SplitFlight(Vector3 from, Vector3 to) =>
        ((to - from) with { Y = 0 }, from.Y - to.Y);
}
