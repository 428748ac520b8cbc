namespace Velmora;

/// <summary>Asks for a new tier for every unit that enters a tier gate.</summary>
public sealed class UnitTierSwitcherSystem : IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly Filter<InteractionsBuffer, Bonus, UnitTierSwitcher>.Without<DisabledBonus> gates = null!;

    public void Run()
    {
        foreach (var gate in gates)
        {
            if (gate.Has<DisableBonusRequest>())
                continue;

            foreach (var contact in gate.Get<InteractionsBuffer>().Interactions)
            {
                if (contact.IsUnitEntering())
                    Take(gate, contact.IncomingEntity);
            }
        }
    }

    private void Take(Entity gate, Entity visitor)
    {
        var unit = visitor.Get<SquadUnit>();
        var tier = gate.Get<UnitTierSwitcher>().UnitTier;
        visitor.Set(new SwitchUnitTierRequest { UnitTier = tier });

        var announcement = new MiniAnnouncerCreateRequest
        {
            Position = unit.Transform.Position,
            MiniAnnouncerType = tier >= unit.UnitTier ? MiniAnnouncerType.SizeUp : MiniAnnouncerType.Shrink,
            SquadId = unit.SquadId,
        };
        GateVisit.Record(gate, announcement, world, runtimeData);
    }
}
