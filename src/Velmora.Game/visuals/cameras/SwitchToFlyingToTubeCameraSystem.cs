/*
 * Starts with the gameplay camera as the current one and acts only when a state change leads to
 * the flight into the tube. It then posts two requests built from the current camera's pose: one
 * moves the first waypoint of the finish track, the other makes the finish camera live in that
 * same pose, so the picture doesn't jump.
 */
namespace Velmora;

/// <summary>Hands the picture over to the finish camera, whose ride begins where the current camera stands.</summary>
public sealed class SwitchToFlyingToTubeCameraSystem : IInitSystem, IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly Filter<ChangeGameplayStateEvent> stateChanges = null!;
    [Inject] private readonly Filter<VirtualCamera> cameras = null!;

    public void Init() => runtimeData.CurrentCameraId = CameraId.Gameplay;

    public void Run()
    {
        if (!stateChanges.LeadTo(GameplayState.CameraFlyingToTube))
            return;

        var change = new ChangeVirtualCameraRequest { CameraId = CameraId.LevelFinish };
        // If no camera has the current id, the switch is still requested, but without a pose, and
        // the track stays as it is.
        if (GetVirtualCameraTransform(runtimeData.CurrentCameraId) is { } current)
        {
            change.UseCustomPositionAndRotation = true;
            change.CustomPosition = current.Position;
            change.CustomRotation = current.Rotation;
            world.Post(new UpdateDollyTrackPathRequest
            {
                DollyTrackId = DollyTrackId.LevelFinish,
                WaypointIndex = 0,
                Position = current.Position,
            });
        }

        world.Post(change);
    }

    private Transform? GetVirtualCameraTransform(int cameraId)
    {
        foreach (var entity in cameras)
        {
            if (entity.Get<VirtualCamera>().CameraId == cameraId)
                return entity.Get<VirtualCamera>().Transform;
        }

        return null;
    }
}
