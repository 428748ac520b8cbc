namespace Velmora;

/// <summary>Saves and loads the player's level, which the win or the skip of the last one has moved on.</summary>
public sealed class NextLevelSystem : IRunSystem
{
    [Inject] private readonly IGameController gameController = null!;
    [Inject] private readonly SaveData saveData = null!;
    [Inject] private readonly Filter<GoToNextLevelRequest> requests = null!;

    public void Run()
    {
        if (requests.IsEmpty)
            return;

        saveData.SaveToFile();
        gameController.ChangeGameState(new(GameState.Gameplay, IsNeedFade: true));
    }
}
