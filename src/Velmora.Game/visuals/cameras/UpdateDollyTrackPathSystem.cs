/*
 * Looks up each request's track by id and rewrites one waypoint in place; an unknown id is logged
 * and the remaining requests are still served.
 */
namespace Velmora;

/// <summary>Moves the waypoints that are asked for.</summary>
public sealed class UpdateDollyTrackPathSystem : IRunSystem
{
    [Inject] private readonly Filter<UpdateDollyTrackPathRequest> requests = null!;
    [Inject] private readonly Filter<DollyTrack> tracks = null!;

    public void Run()
    {
        foreach (var entity in requests)
        {
            var request = entity.Get<UpdateDollyTrackPathRequest>();
            if (tracks.FindPath(request.DollyTrackId) is not { } path)
            {
                Log.Warning($"Dolly track with id {request.DollyTrackId} not found");
                continue;
            }

            ref var waypoint = ref path.Waypoints[request.WaypointIndex];
            // Waypoints are kept relative to the path's position: a request at x 12 on a path at x
            // 10 stores 2.
            waypoint = waypoint with { Position = request.Position - path.Transform.Position };
        }
    }
}
