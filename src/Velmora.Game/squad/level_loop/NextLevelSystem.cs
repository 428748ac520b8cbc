namespace Velmora;

/// <summary>Saves the move to the next level and loads it. After the last level comes the first again.</summary>
public sealed class NextLevelSystem : IRunSystem
{
    [Inject] private readonly IGameController gameController = null!;
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly SaveData saveData = null!;
    [Inject] private readonly Filter<GoToNextLevelRequest> requests = null!;

    public void Run()
    {
        if (requests.IsEmpty)
            return;

        var lastLevelIndex = Stage.Current.Build.Count - staticData.GameFlow.FirstLevelSceneIndex - 1;
        if (saveData.LevelIndex == lastLevelIndex)
        {
            saveData.LevelIndex = 0;
            saveData.IsCompleteGame = true;
        }
        else
        {
            saveData.LevelIndex++;
        }

        saveData.SaveToFile();
        gameController.ChangeGameState(new(GameState.Gameplay, IsNeedFade: true));
    }
}
