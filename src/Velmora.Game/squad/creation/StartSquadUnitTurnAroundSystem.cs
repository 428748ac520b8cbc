namespace Velmora;

/// <summary>A presentation unit that is turning to face the track.</summary>
public struct TurnAround
{
    public bool IsClockwise;
}

/// <summary>Sets the presentation units turning on the first touch, and any that are made after it.</summary>
public sealed class StartSquadUnitTurnAroundSystem : IRunSystem
{
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly Filter<ChangeGameplayStateEvent> stateChanges = null!;
    [Inject] private readonly Filter<SquadUnit>.Without<Dead, TurnAround> units = null!;

    public void Run()
    {
        if (runtimeData.GameplayState != GameplayState.MainGameplay && !stateChanges.LeadTo(GameplayState.MainGameplay))
            return;

        foreach (var entity in units)
        {
            if (entity.Get<SquadUnit>().Animator is not { } animator)
                continue;

            animator.SetInteger(staticData.UnitAnimations.StateHash, staticData.UnitAnimations.Running);
            entity.Set(new TurnAround { IsClockwise = Rng.CoinFlip() });
        }
    }
}
