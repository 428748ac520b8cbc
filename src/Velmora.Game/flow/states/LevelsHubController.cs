namespace Velmora;

/// <summary>Loads and unloads the developers' list of levels.</summary>
public sealed class LevelsHubController(IGameController gameController) : GameStateController(gameController)
{
    public const string ScenePath = "Game/Scenes/LevelsHub";

    public override IEnumerator<Wait> OnEnter() => WaitFor(Stage.Current.LoadAsync(ScenePath));

    public override IEnumerator<Wait> OnLeave() => WaitFor(Stage.Current.UnloadAsync(ScenePath));
}
