/*
 * Checks ballistics, aiming and the controllers that push a rigid body. The ballistic tests feed a
 * computed velocity or point back into the equations of motion instead of comparing formulas. The
 * controller test needs a TestRuntime, because the forces only act as frames pass.
 */
using static Velmora.CommonUtility;

namespace Velmora.Tests;

public sealed class MotionTests
{
    private const float Gravity = 10;

    /// <summary>
    /// The horizontal distance is 5, so the height must stay below 5 · tan(angle). At 70 degrees
    /// the shot comes down on the target, at 40 it is still rising, so the flight time must pick
    /// the right root.
    /// </summary>
    [Theory]
    [InlineData(45, -2)]
    [InlineData(70, 3)]
    [InlineData(40, 3.5f)]
    public void A_shot_at_the_calculated_velocity_is_at_the_target_after_the_flight_time(float angle, float height)
    {
        var (gun, target) = (Vector3.One, Vector3.One + new Vector3(3, height, 4));

        Assert.True(TryCalculateParabolaFromAngle(gun, target, angle, Gravity, out var velocity));
        var time = CalculateParabolaFlightTime(gun, target, velocity.Length(), angle, Gravity);

        Near.Equal(target, gun + velocity * time - Vector3.Up * (Gravity * time * time / 2));
    }

    /// <summary>
    /// At 45 degrees a target 1 away and 5 up is out of reach at any speed. Real roots come larger
    /// first.
    /// </summary>
    [Fact]
    public void What_cannot_be_solved_says_so()
    {
        Assert.False(TryCalculateParabolaFromAngle(Vector3.Zero, new(1, 5, 0), 45, Gravity, out _));
        Assert.Null(GetSolutions(1, 0, 1));
        Assert.Equal([2f, 1f], GetSolutions(1, -3, 2)!);
    }

    /// <summary>
    /// After 1 second the target has moved 3, to a distance of 5, and the shot has covered 4 + 2 /
    /// 2 = 5.
    /// </summary>
    [Fact]
    public void A_leading_shot_aims_where_the_target_will_be() => Near.Equal(
        new Vector3(3, 0, 4),
        CalculateLinearLeadingTargetPoint(Vector3.Zero, new(0, 0, 4), new(3, 0, 0), 4, acceleration: 2, precision: 20));

    [Theory]
    [InlineData(0, 90, false)]
    [InlineData(0, 90, true)]
    [InlineData(40, 60, true)]
    public void Controllers_bring_a_body_to_a_pose(float pitch, float yaw, bool usesForcePair)
    {
        using var engine = new TestRuntime();
        var body = new Rigidbody { UseGravity = false, Mass = 5 };
        engine.Spawn(body, new BoxCollider { Size = new Vector3(1, 2, 3) });
        var goal = Quaternion.Euler(pitch, yaw, 0);

        for (var i = 0; i < 240; i++)
        {
            MovePDControllerBody(Vector3.One, Vector3.Zero, 2, 1, body);
            if (usesForcePair)
                RotatePDControllerBody(goal, body.Position, 2, 1, body);
            else
                RotatePDControllerBody(goal, 2, 1, body);
            engine.Frames();
        }

        Near.Equal(Vector3.One, body.Position, 0.01f);
        // Only the forward axis is compared, so roll about it goes unchecked.
        Near.Equal(goal.Rotate(Vector3.Forward), body.Rotation.Rotate(Vector3.Forward), 0.01f);
    }
}
