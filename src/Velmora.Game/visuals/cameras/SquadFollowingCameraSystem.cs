/*
 * Works on the virtual camera whose id is current and leaves the others where they stand. Each run
 * sets the shake from the squad's data, then either puts the camera straight in its place while
 * the game waits for the start, or eases it there. In the two finishing states it also turns the
 * camera towards the tube.
 */
namespace Velmora;

/// <summary>Trails the squad, shakes under giants, and at the finish hangs back and looks at the tube.</summary>
public sealed class SquadFollowingCameraSystem : IRunSystem
{
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly Filter<VirtualCamera, SquadFollowingCamera> cameras = null!;
    [Inject] private readonly Filter<Tube> tubes = null!;

    private GameplayState State => runtimeData.GameplayState;

    public void Run()
    {
        foreach (var entity in cameras)
        {
            var virtualCamera = entity.Get<VirtualCamera>();
            if (virtualCamera.CameraId != runtimeData.CurrentCameraId)
                continue;

            var camera = entity.Get<SquadFollowingCamera>();
            var squad = runtimeData.SquadsData[camera.TargetSquadId];
            UpdateCameraShake(squad, virtualCamera, camera);
            if (State == GameplayState.WaitingForStart)
                camera.Transform.Position = GetDesiredPosition(squad, camera);
            else
                Follow(camera, GetDesiredPosition(squad, camera));
        }
    }

    private Vector3 GetDesiredPosition(in Squad squad, in SquadFollowingCamera camera) =>
        camera.PlaceFor(squad, State == GameplayState.WaitingForStart);

    private void UpdateCameraShake(in Squad squad, in VirtualCamera virtualCamera, in SquadFollowingCamera camera)
    {
        var isRunning = State is GameplayState.MainGameplay or GameplayState.UnitsCrossingFinishLine;
        // Zero is written in the other states too, since the noise would otherwise keep its last
        // gains.
        var shake = isRunning ? squad.ShakeFactor : 0;
        virtualCamera.BasicMultiChannelPerlin.AmplitudeGain = shake * camera.ShakeAmplitudeGainFactor;
        virtualCamera.BasicMultiChannelPerlin.FrequencyGain = shake * camera.ShakeFrequencyGainFactor;
    }

    private void Follow(in SquadFollowingCamera camera, Vector3 desired)
    {
        var isFinishing = State is GameplayState.UnitsCrossingFinishLine or GameplayState.UnitsFlyingToTube;
        var speed = isFinishing ? camera.SmoothSpeed * camera.LevelFinishSlowdownFactor : camera.SmoothSpeed;
        var transform = camera.Transform;
        // Each axis has its own share: a speed of 3 over 0.02 seconds covers 0.06 of the way. The
        // clamp keeps a long frame from overshooting, as 3 over 0.5 seconds would give 1.5.
        var share = Vector3.Clamp(speed * Time.Delta, Vector3.Zero, Vector3.One);
        transform.Position = Vector3.Lerp(transform.Position, desired, share);

        if (isFinishing)
        {
            var turn = Maths.Clamp01(Time.Delta * camera.LevelFinishRotationSpeed);
            // The look is taken from the position just set, so the turn matches this frame's
            // place.
            transform.Rotation = Quaternion.Lerp(transform.Rotation, tubes.LookFrom(transform.Position), turn);
        }
    }
}
