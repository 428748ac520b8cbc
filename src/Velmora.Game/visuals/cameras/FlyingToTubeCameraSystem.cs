/*
 * Moves only the camera whose id is current, so the ride starts once the finish camera has been
 * made live. Each run first clears the last arrival events, then advances the ride and posts a new
 * event on every run in which progress is at or past the threshold.
 */
namespace Velmora;

/// <summary>Rides the finish camera along its track and reports when it has reached the tube.</summary>
public sealed class FlyingToTubeCameraSystem : IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly Filter<VirtualCamera, FlyingToTubeCamera> cameras = null!;
    [Inject] private readonly Filter<Tube> tubes = null!;
    [Inject] private readonly Filter<DollyTrack> tracks = null!;
    [Inject] private readonly Filter<FlyingToTubeCameraReachedTubeEvent> arrivals = null!;

    public void Run()
    {
        foreach (var arrival in arrivals)
            arrival.Remove<FlyingToTubeCameraReachedTubeEvent>();

        foreach (var entity in cameras)
        {
            if (entity.Get<VirtualCamera>().CameraId != runtimeData.CurrentCameraId)
                continue;

            ref var camera = ref entity.Get<FlyingToTubeCamera>();
            if (tracks.FindPath(camera.DollyTrackId) is { } path)
                Ride(ref camera, path);
            if (camera.CurrentTrackPosition >= camera.TargetReachedAfterTrackPosition)
                world.Post(new FlyingToTubeCameraReachedTubeEvent());
        }
    }

    private void Ride(ref FlyingToTubeCamera camera, SmoothPath path)
    {
        var (transform, progress) = (camera.Transform, camera.CurrentTrackPosition);
        var factor = camera.SpeedCurve.Evaluate(progress);
        var turn = Maths.Clamp01(Time.Delta * camera.RotationSpeed * factor);
        transform.Rotation = Quaternion.Lerp(transform.Rotation, tubes.LookFrom(transform.Position), turn);
        // The curve scales the place on the path, not the pace: progress 0.5 with a factor of 0.8
        // shows position 0.4.
        transform.Position = path.PositionAt(progress * factor);
        // Progress itself grows evenly, so a speed of 0.25 takes four seconds, and it stops at 1,
        // which the arrival threshold must not exceed.
        camera.CurrentTrackPosition = Maths.Clamp01(progress + Time.Delta * camera.Speed);
    }
}
