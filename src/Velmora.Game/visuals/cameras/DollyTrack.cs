namespace Velmora;

public static class DollyTrackId
{
    public const int LevelFinish = 1;
}

/// <summary>A path that a camera can ride.</summary>
public struct DollyTrack
{
    public SmoothPath Path;
    public int Id;
}

/// <summary>Asks for one waypoint of a track to be moved to a world position.</summary>
public struct UpdateDollyTrackPathRequest : IRequest
{
    public int DollyTrackId;
    public int WaypointIndex;
    public Vector3 Position;
}

public sealed class DollyTrackProvider : EcsComponentProvider<DollyTrack>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.Path = SceneObject.Get<SmoothPath>();
        base.AddComponentToEntity(owner);
    }
}
