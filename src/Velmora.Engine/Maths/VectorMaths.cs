namespace Velmora.Engine;

/// <summary>
/// Directions in a left-handed space (+X right, +Y up, +Z forward), and the vector functions built on them.
/// </summary>
public static class VectorMaths
{
    /// <summary>A vector no longer than this has no direction, and two points no further apart are the same.</summary>
    private const float Tiny = 1e-5f;

    extension(Vector2 vector)
    {
        /// <summary>The direction of the vector, or zero if it is too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;
    }

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The direction of the vector, or zero if it is too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 AnyPerpendicular =>
            Vector3.Cross(vector, Math.Abs(vector.Normalized.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY).Normalized;

        public bool IsSamePointAs(Vector3 other) => Vector3.DistanceSquared(vector, other) < Tiny * Tiny;

        /// <summary>Turns the direction by that share of the angle between the two, and blends the lengths.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
        {
            var (start, end) = (from.Normalized, to.Normalized);
            if (start == Vector3.Zero || end == Vector3.Zero || start.IsSamePointAs(end))
                return Vector3.Lerp(from, to, t);

            var normal = Vector3.Cross(start, end);
            var angle = MathF.Atan2(normal.Length(), Vector3.Dot(start, end));
            var axis = normal.Normalized == Vector3.Zero ? start.AnyPerpendicular : normal.Normalized;
            var direction = Quaternion.CreateFromAxisAngle(axis, angle * t).Rotate(start);
            return direction * float.Lerp(from.Length(), to.Length(), t);
        }
    }
}
