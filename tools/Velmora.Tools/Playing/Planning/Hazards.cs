namespace Velmora.Tools;

/// <summary>Takes the units that touch it. If it moves, it is expected to do again what it was seen to do.</summary>
internal sealed class Hazard(Collider collider) : Landmark(collider)
{
    /// <summary>A near miss within this distance counts as a risk.</summary>
    private const float Berth = 0.6f;

    // In frames.
    private const int ShortestPeriod = 40;
    private const int LongestPeriod = 480;

    /// <summary>Comparing two poses this many frames apart tells the way out from the way back.</summary>
    private const int ComparedGap = 8;

    private readonly List<Footprint> seen = [];
    private int? period;

    /// <summary>Until it has been watched for long enough, it is taken to stand still where it was looked at.</summary>
    private int Period => period ??= ShortestPeriod + ComparedGap >= seen.Count
        ? 1
        : Enumerable.Range(ShortestPeriod, LongestPeriod - ShortestPeriod)
            .TakeWhile(frames => frames + ComparedGap < seen.Count)
            .MinBy(frames => Mismatch(frames, 0) + Mismatch(frames, ComparedGap));

    public override void Watch()
    {
        seen.Add(Footprint.Of(Collider));
        period = null;
    }

    public override void ActOn(ImaginedSquad squad)
    {
        var framesAhead = (int)(squad.Seconds / Time.Delta);
        var place = seen is [] ? Place : seen[^(Period - (framesAhead + Period - 1) % Period)];
        foreach (ref var band in squad.Bands)
        {
            if (!band.IsRunning || !band.IsLevelWith(place))
                continue;

            var gap = place.DistanceTo(band.Position) - band.Radius;
            band.IsLost = gap < -band.Fringe;
            squad.NoteCloseCall(gap, Berth);
        }
    }

    private float Mismatch(int frames, int framesAgo) =>
        seen[^(1 + framesAgo)].DifferenceFrom(seen[^(1 + framesAgo + frames)]);
}

/// <summary>Goes off when touched, and takes those near it.</summary>
internal sealed class Bomb(Collider collider, float blastRadius) : Landmark(collider)
{
    private const float DeadlyShare = 0.35f;
    private const float Berth = 0.3f;

    public override void ActOn(ImaginedSquad squad)
    {
        var isTouched = false;
        foreach (ref var band in squad.Bands)
            isTouched |= band.IsRunning && band.IsLevelWith(Place) && GapTo(band) < Berth;
        if (!isTouched || squad.LastBomb == this)
            return;

        squad.LastBomb = this;
        foreach (ref var band in squad.Bands)
        {
            var distance = Vector3.Distance(band.Position, Place.Center) - band.Fringe;
            band.IsLost |= band.IsRunning && distance < DeadlyShare * blastRadius;
        }
    }

    private float GapTo(in Band band) => Place.DistanceTo(band.Position) - band.Radius;
}
