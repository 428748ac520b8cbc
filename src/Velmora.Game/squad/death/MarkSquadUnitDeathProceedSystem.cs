namespace Velmora;

/// <summary>The unit's death has been shown.</summary>
public struct SquadUnitDeathProceed;

/// <summary>Sees to it that a death is greyed and painted only once.</summary>
public sealed class MarkSquadUnitDeathProceedSystem : IRunSystem
{
    [Inject] private readonly Filter<SquadUnit, Dead>.Without<SquadUnitDeathProceed> dying = null!;

    public void Run()
    {
        foreach (var entity in dying)
            entity.Get<SquadUnitDeathProceed>();
    }
}
