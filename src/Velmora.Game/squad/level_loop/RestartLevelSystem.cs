namespace Velmora;

/// <summary>Takes back the coins of this attempt and loads the level again.</summary>
public sealed class RestartLevelSystem : IRunSystem
{
    [Inject] private readonly IGameController gameController = null!;
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly SaveData saveData = null!;
    [Inject] private readonly IAnalyticsService analytics = null!;
    [Inject] private readonly Filter<RestartCurrentLevelRequest> requests = null!;

    public void Run()
    {
        if (requests.IsEmpty)
            return;

        AnalyticsEvents.LevelReplay(analytics, saveData);
        saveData.CoinsCount -= runtimeData.CurrentLevelCoinsPickedUp;
        gameController.ChangeGameState(new(GameState.Gameplay, IsNeedFade: true));
    }
}
