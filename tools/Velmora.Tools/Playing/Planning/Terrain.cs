namespace Velmora.Tools;

/// <summary>Bears the units that are over it.</summary>
internal class Floor(Collider collider) : Landmark(collider)
{
    /// <summary>Units that have sunk further than this beside a floor don't get back onto it.</summary>
    public const float StepHeight = 0.2f;

    public override void ActOn(ImaginedSquad squad)
    {
        foreach (ref var band in squad.Bands)
        {
            if (band.IsRunning && Bears(band))
                band.Land(Place.Top, footing: -Place.DistanceTo(band.Position));
        }
    }

    protected bool Bears(in Band band) => band.Position.Y <= Place.Top + StepHeight && band.Position.Y <= band.From.Y
        && band.From.Y > Place.Top - StepHeight && Place.DistanceTo(band.Position) <= 0;
}

/// <summary>Throws the units that step on it.</summary>
internal sealed class Springboard(Collider collider, ImpulseForceZone zone) : Floor(collider)
{
    public override void ActOn(ImaginedSquad squad)
    {
        base.ActOn(squad);
        foreach (ref var band in squad.Bands)
        {
            if (band.IsRunning && Bears(band))
                band.Kick = zone.Direction.Normalized * zone.Force;
        }
    }
}

/// <summary>A belt or a wind, which carries the units along.</summary>
internal sealed class Current(Collider collider, MovementForceZone zone) : Floor(collider)
{
    private readonly Vector3 velocity = zone.WorldDirection * zone.Force;

    public override void ActOn(ImaginedSquad squad)
    {
        if (!Collider.IsTrigger)
            base.ActOn(squad);
        foreach (ref var band in squad.Bands)
        {
            if (band.IsRunning && band.IsLevelWith(Place) && Place.DistanceTo(band.Position) <= 0)
                band.Drift = velocity;
        }
    }
}

/// <summary>Stands in the way of units that are too light to shift it and too tall to run under it.</summary>
internal sealed class Obstruction(Collider collider, float massToPass) : Landmark(collider)
{
    public override void ActOn(ImaginedSquad squad)
    {
        foreach (ref var band in squad.Bands)
        {
            if (!band.IsRunning || band.Mass >= massToPass || !band.IsLevelWith(Place)
                || Place.DistanceTo(band.Position) >= band.Radius)
                continue;

            var side = Place.SideFacing(band.From);
            band.Position += side * Math.Max(band.Radius - Place.DistanceBeyond(side, band.Position), 0);
        }
    }
}
