namespace Velmora;

/// <summary>What happens when a gate of either kind is taken.</summary>
internal static class GateVisit
{
    /// <summary>
    /// Closes the gates beside it, hides its visuals, tells the score, and announces it if it is the first time.
    /// </summary>
    public static void Record(
        Entity gate, in MiniAnnouncerCreateRequest announcement, World world, RuntimeData runtimeData)
    {
        var bonus = gate.Get<Bonus>();
        foreach (var linked in bonus.LinkedBonuses)
            linked.Entity.Get<DisableBonusRequest>();
        foreach (var visual in bonus.VisualsToHide)
            visual.SetActive(false);

        world.Post(new VisitedBonusEvent { BonusEntity = gate });
        if (runtimeData.MiniAnnouncersHashSet.Add(gate.GetHashCode()))
            world.Post(announcement);
    }
}
