/*
 * Checks where viewpoints put the camera and where a path puts a point. The camera tests spawn a
 * camera and viewpoints in a fresh runtime, let frames pass and read the camera's transform. The
 * path test needs no frames, since PositionAt answers at once.
 */
namespace Velmora.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 5)]
    public void The_camera_cuts_or_blends_to_the_viewpoint_of_highest_priority(float blendTime, float halfwayX)
    {
        using var engine = new TestRuntime();
        var camera = engine.Spawn(new Camera()).Transform;
        var second = new Viewpoint { BlendTime = blendTime };
        engine.Spawn(second).At(new Vector3(10, 0, 0));
        engine.Spawn(new Viewpoint { Priority = 1 });
        engine.Frames();
        Assert.Equal(0, camera.Position.X);

        second.Priority = 2;
        // With a blend of 1 s the camera is halfway from 0 to 10, at 5; with a blend of 0 it has
        // already cut to 10.
        engine.Seconds(0.5);
        Assert.Equal(halfwayX, camera.Position.X, 0.01f);
        engine.Seconds(0.6);
        Assert.Equal(10, camera.Position.X);
    }

    [Fact]
    public void Noise_shakes_the_picture_and_not_the_viewpoint()
    {
        using var engine = new TestRuntime();
        var camera = engine.Spawn(new Camera()).Transform;
        var viewpoint = new Viewpoint { Noise = { AmplitudeGain = 1, FrequencyGain = 7 } };
        engine.Spawn(viewpoint);

        engine.Frames(3);

        Assert.InRange(camera.Position.Length(), 0.001f, 0.5f);
        // The shake must stay out of the viewpoint, or it would add up from frame to frame.
        Assert.Equal(Vector3.Zero, viewpoint.Transform.Position);
    }

    [Theory]
    [InlineData(-1, 100)]
    [InlineData(0.25f, 102.5f)]
    [InlineData(0.8f, 108)]
    [InlineData(2, 110)]
    public void A_path_is_measured_by_distance_however_its_waypoints_are_spaced(float share, float z)
    {
        // The gaps are 3 and 7, so share 0.25 means 2.5 of 10, and Z = 102.5 from the path's own
        // place at 100. Counting by waypoints would give about 101.5. Shares below 0 or above 1
        // stop at the ends.
        Waypoint[] waypoints = [new(Vector3.Zero), new(3 * Vector3.Forward), new(10 * Vector3.Forward)];
        var path = new SmoothPath { Waypoints = waypoints };
        using var engine = new TestRuntime();
        engine.Spawn(path).At(100 * Vector3.Forward);

        Assert.Equal(z, path.PositionAt(share).Z, 0.02f);
    }
}
