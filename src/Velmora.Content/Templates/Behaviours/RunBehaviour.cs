namespace Velmora.Content;

/// <summary>Moves a part of a template in time with the run, and so stands still while the menu is up.</summary>
public abstract class RunBehaviour : Behaviour
{
    private RuntimeData runtimeData = null!;

    protected bool HasRunStarted =>
        runtimeData.GameplayState is not (GameplayState.None or GameplayState.WaitingForStart);

    protected override void OnWake() => runtimeData = Service<IGameController>.Get().RuntimeData;
}
