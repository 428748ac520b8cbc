namespace Velmora.Engine;

/// <summary>Rotations in degrees. Euler angles apply Z, then X, then Y; <c>a * b</c> applies b first.</summary>
public static class RotationMaths
{
    extension(Quaternion rotation)
    {
        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

                // Looking straight up or down, yaw and roll turn about one axis: call all of it yaw.
                var (yaw, roll) = Math.Abs(m.M32) > 0.999999f
                    ? (MathF.Atan2(-m.M13, m.M11), 0)
                    : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
                return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
            y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>The identity if the axis is zero.</summary>
        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>The shortest turn from one direction to the other; the identity if either is zero.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var normal = Vector3.Cross(from.Normalized, to.Normalized);
            var radians = MathF.Atan2(normal.Length(), Vector3.Dot(from.Normalized, to.Normalized));
            var axis = normal.Normalized == Vector3.Zero ? from.AnyPerpendicular : normal;
            return Quaternion.AngleAxis(radians * Maths.RadiansToDegrees, axis);
        }

        /// <summary>
        /// Points +Z along the direction with +Y as near to up as it can be; the identity for no direction.
        /// </summary>
        public static Quaternion LookRotation(Vector3 direction, Vector3 up)
        {
            var z = direction.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                x = Vector3.Cross(z.AnyPerpendicular, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), Vector4.UnitW));
        }
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then rotates, then moves.</summary>
        public static Matrix4x4 FromPose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var axes = Matrix4x4.CreateFromQuaternion(rotation);
            return Matrix4x4.Create(axes.X * scale.X, axes.Y * scale.Y, axes.Z * scale.Z, new Vector4(position, 1));
        }
    }

    private static float ToDegrees(float radians)
    {
        // Rounding must not turn an angle of 0 into one just short of 360.
        var degrees = radians * Maths.RadiansToDegrees;
        return degrees < -1e-3f ? degrees + 360 : Math.Max(degrees, 0);
    }
}
