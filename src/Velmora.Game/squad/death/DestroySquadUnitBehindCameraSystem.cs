/*
 * On each run, puts a line at a tuned z offset from the following camera and adds a DestroyRequest
 * to units behind it; it destroys nothing itself.
 */
namespace Velmora;

/// <summary>Removes units that the following camera has left behind, dead or alive.</summary>
public sealed class DestroySquadUnitBehindCameraSystem : IRunSystem
{
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly Filter<SquadFollowingCamera> cameras = null!;
    [Inject] private readonly Filter<SquadUnit> units = null!;

    public void Run()
    {
        foreach (var camera in cameras)
        {
            var cameraZ = camera.Get<SquadFollowingCamera>().Transform.Position.Z;
            // The delta is added, so with the camera at z 50 and a delta of -5, a unit at 44.9
            // goes and one at exactly 45 stays.
            var removalLine = cameraZ + staticData.CrowdDestroy.DestroySquadUnitsDeltaZ;
            foreach (var entity in units)
            {
                if (entity.Get<SquadUnit>().Rigidbody.Position.Z < removalLine)
                    entity.Get<DestroyRequest>();
            }
        }
    }
}
