namespace Velmora;

/// <summary>
/// Saves and loads the player's next level. A won level moved them on as its results showed; a skipped one moves them
/// on here, if it was their own.
/// </summary>
public sealed class NextLevelSystem : IRunSystem
{
    [Inject] private readonly IGameController gameController = null!;
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly SaveData saveData = null!;
    [Inject] private readonly Filter<GoToNextLevelRequest> requests = null!;

    public void Run()
    {
        if (requests.IsEmpty)
            return;

        if (runtimeData.GameplayState != GameplayState.ShowingResults)
            gameController.PassLevel(runtimeData.CurrentLevelIndex);
        saveData.SaveToFile();
        gameController.ChangeGameState(new(GameState.Gameplay, IsNeedFade: true));
    }
}
