namespace Velmora;

// Proportional-derivative control: each call pulls a body toward a goal for one physics step, like a damped spring.
public static partial class CommonUtility
{
    public static void RotatePDControllerBody(
        Quaternion desiredRotation, float frequency, float damping, Rigidbody body) =>
        body.AddTorque(TorqueToward(desiredRotation, new FreqDamp(frequency, damping), body));

    /// <param name="prev">Has no part in the torque.</param>
    public static void RotatePDControllerBody(
        Quaternion desiredRotation, float frequency, float damping, Rigidbody body, Quaternion prev) =>
        RotatePDControllerBody(desiredRotation, frequency, damping, body);

    public static void RotatePDControllerBody(
        Quaternion desiredRotation, Vector3 position, float frequency, float damping, Rigidbody body) =>
        AddTorqueAtPosition(body, TorqueToward(desiredRotation, new FreqDamp(frequency, damping), body), position);

    /// <summary>With a spring for each of the world's axes: roll is about X, pitch about Y and yaw about Z.</summary>
    public static void RotatePDControllerBody(
        Rigidbody body, Quaternion desiredRotation, FreqDamp roll, FreqDamp yaw, FreqDamp pitch) =>
        body.AddTorque(new Vector3(
            TorqueToward(desiredRotation, roll, body).X,
            TorqueToward(desiredRotation, pitch, body).Y,
            TorqueToward(desiredRotation, yaw, body).Z));

    /// <summary>Takes the step implicitly, so that it stays stable however stiff the spring is.</summary>
    public static void MovePDControllerBody(
        Vector3 desiredPosition, Vector3 desiredVelocity, float frequency, float damping, Rigidbody body)
    {
        var (kp, kd) = new FreqDamp(frequency, damping).Gains;
        var pull = kp * (desiredPosition - body.Position) + (kd + kp * Time.Step) * (desiredVelocity - body.Velocity);
        body.AddForce(body.Mass * pull / (1 + kd * Time.Step + kp * Time.Step * Time.Step));
    }

    /// <summary>Of the two quaternions for the current rotation, the one that is nearer the previous.</summary>
    public static Quaternion AvoidJumps(Quaternion current, Quaternion previous) =>
        (previous - current).LengthSquared() < (previous + current).LengthSquared() ? current : -current;

    /// <summary>Applies the torque as two opposite forces, one unit to either side of the position.</summary>
    public static void AddTorqueAtPosition(Rigidbody body, Vector3 torque, Vector3 position)
    {
        var arm = OrthoNormalize(torque, Vector3.Up);
        if (arm == Vector3.Zero)
            arm = Vector3.Right;

        var force = Vector3.Cross(torque / 2, arm);
        body.AddForceAtPosition(force, position + arm);
        body.AddForceAtPosition(-force, position - arm);
    }

    private static Vector3 TorqueToward(Quaternion desiredRotation, FreqDamp spring, Rigidbody body)
    {
        var rotation = body.Transform.Rotation;
        var error = desiredRotation * Quaternion.Inverse(rotation);
        var axis = new Vector3(error.X, error.Y, error.Z);
        var radians = 2 * MathF.Atan2(axis.Length(), error.W);

        var (kp, kd) = spring.Gains;
        var acceleration = kp * radians * axis.Normalized - kd * body.AngularVelocity;
        var inertiaAxes = body.InertiaTensorRotation * rotation;
        return inertiaAxes.Rotate(Quaternion.Inverse(inertiaAxes).Rotate(acceleration) * body.InertiaTensor);
    }

    /// <summary>A spring, given by its frequency in hertz and its damping ratio.</summary>
    public sealed record FreqDamp(float Frequency, float Damping)
    {
        internal (float Proportional, float Derivative) Gains =>
            (6 * Frequency * (6 * Frequency) * 0.25f, 4.5f * Frequency * Damping);
    }
}
