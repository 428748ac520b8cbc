namespace Velmora;

/// <summary>Removes units that have dropped off the track, dead or alive.</summary>
public sealed class DestroyFallenSquadUnitSystem : IRunSystem
{
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly Filter<SquadUnit> units = null!;

    public void Run()
    {
        var lowestY = staticData.CrowdDestroy.DestroySquadUnitsLessPositionY;
        foreach (var entity in units)
        {
            if (entity.Get<SquadUnit>().Rigidbody.Position.Y <= lowestY)
                entity.Get<DestroyRequest>();
        }
    }
}
