namespace Velmora;

/// <summary>Lets units push and break things as one crowd, from the centre of their squad.</summary>
public sealed class SquadUnitPusherPositionSystem : IRunSystem
{
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly Filter<SquadUnit, Pusher, Breaker> units = null!;

    public void Run()
    {
        foreach (var entity in units)
        {
            var center = runtimeData.SquadsData[entity.Get<SquadUnit>().SquadId].CenterOfMass;

            ref var pusher = ref entity.Get<Pusher>();
            if (pusher.IsCustomPosition)
                pusher.CustomPosition = center;

            ref var breaker = ref entity.Get<Breaker>();
            if (breaker.IsCustomPosition)
                breaker.CustomPosition = center;
        }
    }
}
