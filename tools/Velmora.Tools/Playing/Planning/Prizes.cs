namespace Velmora.Tools;

/// <summary>A gate. Of a row, the squad gets the one that its foremost units reach.</summary>
internal sealed class Gateway(Collider collider, Entity gate) : Landmark(collider)
{
    /// <summary>The risk, for each band that comes in beside the gate, that it is the one to get there first.</summary>
    private const float StrayRisk = 0.004f;

    private readonly CountIncrementer? count = gate.Has<CountIncrementer>() ? gate.Get<CountIncrementer>() : null;
    private readonly UnitTier? tier = gate.Has<UnitTierSwitcher>() ? gate.Get<UnitTierSwitcher>().UnitTier : null;

    public override bool IsThere => !gate.Has<DisabledBonus>();

    /// <summary>Whether it changes the size of the units rather than their number.</summary>
    public bool IsSizing => tier is not null;

    /// <summary>How plainly it is better than another of the same kind: a larger crowd, or larger units.</summary>
    public float WorthTo(float squadCount) =>
        count is { } incrementer ? incrementer.ApplyTo((long)squadCount) : (float)(tier ?? UnitTier.Tier1);

    public override void ActOn(ImaginedSquad squad)
    {
        var isRowOpen = squad.LastGate is null || squad.LastGate.Place.Center.Z < Place.Center.Z;
        if (isRowOpen && IsReachedBy(squad.Leader))
            Take(squad);
        if (squad.LastGate != this || tier is null)
            return;

        foreach (ref var band in squad.Bands)
        {
            if (band.IsRunning && IsReachedBy(band) && band.From.Z < Place.Center.Z)
                squad.Resize(ref band, tier.Value);
        }
    }

    private void Take(ImaginedSquad squad)
    {
        squad.LastGate = this;
        if (count is { } incrementer)
            squad.SetCount(incrementer.ApplyTo((long)MathF.Round(squad.Count)));
        foreach (ref var band in squad.Bands)
        {
            if (band.IsRunning && Math.Abs(band.Position.X - Place.Center.X) + band.Fringe > Place.Extents.X)
                squad.Risk += StrayRisk;
        }
    }

    private bool IsReachedBy(in Band band) => band.Position.Z + band.Radius >= Place.Center.Z
        && Math.Abs(band.Position.X - Place.Center.X) <= Place.Extents.X;
}

/// <summary>A coin, which is judged once: as the middle of the squad passes it.</summary>
internal sealed class Treasure(Collider collider) : Landmark(collider)
{
    public override void ActOn(ImaginedSquad squad)
    {
        if (Place.Center.Z <= squad.PreviousCenter.Z || Place.Center.Z > squad.Center.Z)
            return;

        foreach (ref var band in squad.Bands)
        {
            if (band.IsRunning && Math.Abs(band.Position.X - Place.Center.X) < band.Radius + Place.Extents.X / 2)
            {
                squad.Coins++;
                return;
            }
        }
    }
}

/// <summary>The finish line, beyond which nothing more can go wrong.</summary>
internal sealed class Goal(Collider collider) : Landmark(collider)
{
    public override void ActOn(ImaginedSquad squad)
    {
        foreach (ref var band in squad.Bands)
            band.IsHome |= band.Position.Z >= Place.Center.Z;
    }
}
