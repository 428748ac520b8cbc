namespace Velmora;

/// <summary>Grows the squad when its first unit enters a count gate.</summary>
public sealed class CountIncrementerSystem : IRunSystem
{
    private const float GroupingPause = 0.4f;

    /// <summary>How far from the squad's centre new units appear, in unit sizes.</summary>
    private const float SpawnRadius = 1.5f;

    [Inject] private readonly World world = null!;
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly Filter<InteractionsBuffer, Bonus, CountIncrementer>.Without<DisabledBonus> gates = null!;

    public void Run()
    {
        foreach (var gate in gates)
        {
            foreach (var contact in gate.Get<InteractionsBuffer>().Interactions)
            {
                if (gate.Has<DisableBonusRequest>())
                    break;
                if (contact.IsUnitEntering() && contact.IncomingEntity.Get<SquadUnit>().SquadId != SquadId.NoSquad)
                    Take(gate, contact.IncomingEntity);
            }
        }
    }

    private void Take(Entity gate, Entity visitor)
    {
        var unit = visitor.Get<SquadUnit>();
        var squad = runtimeData.SquadsData[unit.SquadId];
        var newCount = (int)gate.Get<CountIncrementer>().ApplyTo(squad.UnitsCount);

        runtimeData.SquadsEntities[unit.SquadId]
            .Set(new AddIgnoreSquadGroupingTimeRequest { IgnoreSquadGroupingTime = GroupingPause });
        RequestCopies(visitor, squad, newCount - squad.UnitsCount);
        gate.Get<DisableBonusRequest>();

        var announcement = new MiniAnnouncerCreateRequest
        {
            Position = unit.Transform.Position,
            MiniAnnouncerType = MiniAnnouncerType.Counter,
            SquadId = unit.SquadId,
            SquadUnitsCountStart = squad.UnitsCount,
            SquadUnitsCountEnd = newCount,
        };
        GateVisit.Record(gate, announcement, world, runtimeData);
    }

    private void RequestCopies(Entity visitor, in Squad squad, int count)
    {
        var unit = visitor.Get<SquadUnit>();
        var center = squad.CenterOfMass - Vector3.Up * unit.Rigidbody.CenterOfMass.Y;
        var spread = visitor.Get<ScaleFit>().TargetScale.XY * SpawnRadius;
        for (var i = 0; i < count; i++)
        {
            var offset = Rng.InsideUnitCircle() * spread;
            world.Post(new CreateSquadUnitRequest
            {
                SquadUnitType = SquadUnitType.ForGameplay,
                Position = center + new Vector3(offset.X, 0, offset.Y),
                Rotation = Quaternion.Identity,
                Scale = unit.Transform.LocalScale,
                UnitTier = unit.UnitTier,
                MeshAnimationIndex = staticData.UnitBakedAnimations.Running,
                MeshAnimationOffset = Rng.Value(),
                SquadId = squad.Id,
            });
        }
    }
}
