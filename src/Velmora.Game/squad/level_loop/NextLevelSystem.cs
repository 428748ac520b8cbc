namespace Velmora;

/// <summary>
/// Saves the move to the next level and loads it. After the last level comes the first again, and after a level that
/// stood in for the player's own, which failed to set up, the player's own.
/// </summary>
public sealed class NextLevelSystem : IRunSystem
{
    [Inject] private readonly IGameController gameController = null!;
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly SaveData saveData = null!;
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly Filter<GoToNextLevelRequest> requests = null!;

    public void Run()
    {
        if (requests.IsEmpty)
            return;

        // A level that stood in for the player's own, which failed to set up, leaves their own still to be played.
        var isOwnLevel = runtimeData.GetCurrentLevelName() == staticData.GameFlow.LevelsScenesPaths[saveData.LevelIndex];
        var lastLevelIndex = Stage.Current.Build.Count - staticData.GameFlow.FirstLevelSceneIndex - 1;
        if (isOwnLevel && saveData.LevelIndex == lastLevelIndex)
        {
            saveData.LevelIndex = 0;
            saveData.IsCompleteGame = true;
        }
        else if (isOwnLevel)
        {
            saveData.LevelIndex++;
        }

        saveData.SaveToFile();
        gameController.ChangeGameState(new(GameState.Gameplay, IsNeedFade: true));
    }
}
