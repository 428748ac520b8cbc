/*
 * Copies each squad and its entity into RuntimeData under the squad's id on every Run, and turns
 * UnitMaxPositionZ into level progress. Init has to run first, since it reads the end point's Z
 * that Run divides by.
 */
namespace Velmora;

/// <summary>Publishes the squads, and how far along the level they have come.</summary>
public sealed class UpdateRuntimeDataRelatedToSquadSystem : IInitSystem, IRunSystem
{
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly Filter<Squad> squads = null!;
    [Inject] private readonly Filter<LevelEndPoint> endPoints = null!;
    private float levelDistance;

    public void Init()
    {
        foreach (var entity in endPoints)
            levelDistance = entity.Get<LevelEndPoint>().Transform.Position.Z;
    }

    public void Run()
    {
        foreach (var entity in squads)
        {
            var squad = entity.Get<Squad>();
            runtimeData.SquadsData[squad.Id] = squad;
            runtimeData.SquadsEntities[squad.Id] = entity;

            // The other states leave the last progress standing. A squad at Z 30 with the end
            // point at Z 120 gives 0.25.
            if (runtimeData.GameplayState == GameplayState.MainGameplay)
                runtimeData.CurrentLevelProgress = squad.UnitMaxPositionZ / levelDistance;
            else if (runtimeData.GameplayState == GameplayState.UnitsCrossingFinishLine)
                runtimeData.CurrentLevelProgress = 1;
        }
    }
}
