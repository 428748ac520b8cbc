/*
 * Serves each request by walking all virtual cameras: those whose id matches get the live priority
 * and the rest the idle one. With several requests in one run, the last served decides the
 * priorities.
 */
namespace Velmora;

/// <summary>Makes the camera that is asked for the live one.</summary>
public sealed class ChangeVirtualCameraSystem : IRunSystem
{
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly Filter<ChangeVirtualCameraRequest> requests = null!;
    [Inject] private readonly Filter<VirtualCamera> cameras = null!;

    public void Run()
    {
        foreach (var request in requests)
            Serve(request.Get<ChangeVirtualCameraRequest>());
    }

    private void Serve(in ChangeVirtualCameraRequest request)
    {
        var isFound = false;
        foreach (var entity in cameras)
        {
            var camera = entity.Get<VirtualCamera>();
            var isChosen = camera.CameraId == request.CameraId;
            camera.Camera.Priority = isChosen ? VirtualCamera.LivePriority : VirtualCamera.IdlePriority;
            // The pose is forced only on a chosen camera, and only if the request asks for it.
            if (isChosen && request.UseCustomPositionAndRotation)
                camera.Camera.ForcePose(request.CustomPosition, request.CustomRotation);
            isFound |= isChosen;
        }

        // The follow and ride systems move only the camera with this id, so it changes only once a
        // match is found.
        if (isFound)
            runtimeData.CurrentCameraId = request.CameraId;
        else
            Log.Warning($"Virtual camera id {request.CameraId} not found");
    }
}
