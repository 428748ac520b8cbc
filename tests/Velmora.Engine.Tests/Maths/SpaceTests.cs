/*
 * Pins down the conventions of the maths types and of the transform tree: which way angles turn,
 * how directions and curves are interpolated, and how a child's pose follows from its parent's.
 * The expected values are simple enough to work out by hand. No engine runs here, since rotations,
 * curves and scene objects answer at once.
 */
namespace Velmora.Tests;

public sealed class SpaceTests
{
    [Fact]
    public void Euler_angles_turn_left_handed_about_Z_then_X_then_Y()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0).Rotate(Vector3.Forward));
        Near.Equal(-Vector3.Up, Quaternion.Euler(90, 0, 0).Rotate(Vector3.Forward));

        // Z takes right to up, X takes up to forward, Y takes forward to right.
        Near.Equal(Vector3.Right, Quaternion.Euler(90, 90, 90).Rotate(Vector3.Right));
    }

    /// <summary>
    /// Angles come back between 0 and 360, so 300 must not return as -60.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 200, 350)]
    [InlineData(300, 45, 10)]
    public void Euler_angles_survive_the_round_trip(float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z), Quaternion.Euler(x, y, z).EulerAngles);

    [Theory]
    [InlineData(1, -2, 3)]
    [InlineData(0, 0, -1)]
    [InlineData(0, 5, 0)]
    public void A_look_rotation_faces_its_direction_even_straight_up(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        // For (0, 5, 0) the direction is parallel to the up hint, which then says nothing about
        // where right is.
        var rotation = Quaternion.LookRotation(direction, Vector3.Up);

        Near.Equal(direction.Normalized, rotation.Rotate(Vector3.Forward));
        // Right stays level, so the rotation has no roll.
        Assert.Equal(0, rotation.Rotate(Vector3.Right).Y, 1e-4f);
    }

    /// <summary>
    /// Halfway between lengths 1 and 3 is 2, and halfway between right and up is 45 degrees. A
    /// straight blend would give (0.5, 1.5, 0).
    /// </summary>
    [Fact]
    public void Spherical_interpolation_turns_the_direction_and_blends_the_length() =>
        Near.Equal(new Vector3(1, 1, 0).Normalized * 2, Vector3.Slerp(Vector3.Right, 3 * Vector3.Up, 0.5f));

    [Fact]
    public void A_child_follows_its_parent_and_can_change_parents_without_moving()
    {
        var parent = new SceneObject("Parent").At(Vector3.Zero, Quaternion.Euler(0, 90, 0), new Vector3(2));
        var child = parent.AddChild("Child").At(Vector3.Forward);
        // Forward is scaled to (0, 0, 2), then turned by 90 degrees about Y to (2, 0, 0).
        Near.Equal(new Vector3(2, 0, 0), child.Transform.Position);

        parent.Transform.Position = Vector3.Up;
        // The new parent is shifted and turned, so the child's local pose has to be worked out
        // anew for its world pose to stay.
        child.SetParent(new SceneObject("Other").At(new Vector3(5), Quaternion.Euler(40, 0, 0)), keepWorldPose: true);
        Near.Equal(new Vector3(2, 1, 0), child.Transform.Position);
        Near.Equal(Vector3.Right, child.Transform.Rotation.Rotate(Vector3.Forward));
        Near.Equal(new Vector3(2), child.Transform.WorldScale);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    [InlineData(1.5f, 2.25f)]
    [InlineData(3, 4)]
    public void A_curve_follows_its_tangents_and_is_level_outside_its_keys(float time, float expected)
    {
        // Slopes 0 and 4 over a span of 2 make the curve exactly time squared: 1.5 gives 2.25.
        // Outside the keys the end values 0 and 4 are held.
        var square = new Curve(new Keyframe(0, 0), new Keyframe(2, 4, InTangent: 4));

        Assert.Equal(expected, square.Evaluate(time), 1e-5f);
    }
}
