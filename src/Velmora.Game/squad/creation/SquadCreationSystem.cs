/*
 * Turns each request into a squad entity at the origin and enters it under its id in both run-time
 * collections. Destroy empties the two together, so they keep the same ids.
 */
namespace Velmora;

/// <summary>Makes the squads that are asked for, and lists them in the run-time data while the level lasts.</summary>
public sealed class SquadCreationSystem : IRunSystem, IDestroySystem
{
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly EcsEntityGameObjectFactory factory = null!;
    [Inject] private readonly Filter<CreateSquadRequest> requests = null!;

    public void Run()
    {
        foreach (var request in requests)
        {
            var entity = factory.Create(PrefabId.Squad, Vector3.Zero, Quaternion.Identity, Vector3.One).Entity;
            ref var squad = ref entity.Get<Squad>();
            squad.Id = request.Get<CreateSquadRequest>().SquadId;
            // The lowest float lets the first unit raise the maximum even from a negative Z, which
            // a start at 0 would hide.
            squad.UnitMaxPositionZ = float.MinValue;
            runtimeData.SquadsData.Add(squad.Id, squad);
            runtimeData.SquadsEntities.Add(squad.Id, entity);
        }
    }

    public void Destroy()
    {
        runtimeData.SquadsData.Clear();
        runtimeData.SquadsEntities.Clear();
    }
}
