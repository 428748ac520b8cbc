namespace Velmora;

/// <summary>What more than one camera rule needs to look up.</summary>
internal static class CameraQueries
{
    public static SmoothPath? FindPath(this Filter<DollyTrack> tracks, int id)
    {
        foreach (var track in tracks)
        {
            if (track.Get<DollyTrack>().Id == id)
                return track.Get<DollyTrack>().Path;
        }

        return null;
    }

    /// <summary>
    /// The rotation that looks at the last tube's suction point, or the identity if there is no tube.
    /// </summary>
    public static Quaternion LookFrom(this Filter<Tube> tubes, Vector3 eye)
    {
        var rotation = Quaternion.Identity;
        foreach (var tube in tubes)
            rotation = Quaternion.LookRotation(tube.Get<Tube>().SuctionPoint.Position - eye, Vector3.Up);
        return rotation;
    }
}
