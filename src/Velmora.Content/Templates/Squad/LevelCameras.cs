namespace Velmora.Content;

/// <summary>The three viewpoints of a level: behind the squad, riding into the tube, and before the flask.</summary>
public static class LevelCameras
{
    /// <summary>Degrees below the horizon, which then lies just above the top of the picture.</summary>
    private const float FollowingPitch = 29.5f;

    public static void AddTo(Scene scene, float finishZ)
    {
        var finish = Vector3.Forward * finishZ;
        scene.Add(Following());
        scene.Add(FinishRide());
        scene.Add(FinishTrack().At(finish));
        scene.Add(Result(finish + FinishModels.FlaskPlace));
    }

    /// <summary>The camera that trails the squad through the run.</summary>
    public static SceneObject Following() => Camera("FollowingCamera", CameraId.Gameplay, VirtualCamera.LivePriority)
        .At(Vector3.Zero, Quaternion.Euler(FollowingPitch, 0, 0))
        .With(new SquadFollowingCameraProvider
        {
            Component = new()
            {
                TargetSquadId = SquadId.Player,
                WaitingForStartOffset = new Vector3(0, 3.5f, -5.3f),
                Offset = new Vector3(0, 7.8f, -7),

                // More back than up: a crowd between rims grows long, and its last rows must stay in the picture.
                OffsetStepPerUnitY = 0.009f,
                OffsetStepPerUnitZ = -0.024f,
                SmoothSpeed = new Vector3(5, 3, 6),
                LevelFinishSlowdownFactor = 0.14f,
                LevelFinishRotationSpeed = 1.5f,
                ShakeAmplitudeGainFactor = 1.5f,
                ShakeFrequencyGainFactor = 20,
            },
        });

    private static SceneObject FinishRide() => Camera("FinishCamera", CameraId.LevelFinish).With(
        new FlyingToTubeCameraProvider
        {
            Component = new()
            {
                DollyTrackId = DollyTrackId.LevelFinish,
                Speed = 0.8f,
                RotationSpeed = 9,
                SpeedCurve = Curve.Linear(0, 0.25f, 1, 1),

                // Early, so that the fade is white by the time the camera is in the funnel.
                TargetReachedAfterTrackPosition = 0.72f,
            },
        });

    /// <summary>
    /// Between the flags and down into the funnel. The ride moves the first waypoint to where it begins.
    /// </summary>
    private static SceneObject FinishTrack() => new SceneObject("FinishTrack").With(
        new SmoothPath
        {
            Waypoints =
            [
                new(new Vector3(0, 9, -8)),
                new(new Vector3(0, 5.8f, 0.5f)),
                new(FinishModels.Throat - new Vector3(0, -0.3f, 3)),
            ],
        },
        new EcsEntityGameObject(),
        new DollyTrackProvider { Component = new() { Id = DollyTrackId.LevelFinish } });

    private static SceneObject Result(Vector3 flask)
    {
        var offset = new Vector3(0, 1, -8.4f);
        return Camera("ResultCamera", CameraId.ResultScreen)
            .At(flask + offset, Quaternion.LookRotation(-offset, Vector3.Up));
    }

    private static SceneObject Camera(string name, int id, int priority = VirtualCamera.IdlePriority) =>
        new SceneObject(name).With(
            new Viewpoint { Priority = priority },
            new EcsEntityGameObject(),
            new VirtualCameraProvider { Component = new() { CameraId = id } });
}
