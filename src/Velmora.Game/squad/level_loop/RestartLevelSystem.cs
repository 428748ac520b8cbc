/*
 * On a request, reports the replay, takes back the coins picked up so far and asks for the
 * gameplay state again. From then on, later runs also take back coins picked up while the level is
 * still running.
 */
namespace Velmora;

/// <summary>Takes back the coins of this attempt and loads the level again.</summary>
public sealed class RestartLevelSystem : IRunSystem
{
    [Inject] private readonly IGameController gameController = null!;
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly SaveData saveData = null!;
    [Inject] private readonly IAnalyticsService analytics = null!;
    [Inject] private readonly Filter<RestartCurrentLevelRequest> requests = null!;
    private bool isRestarting;
    private int coinsTakenBack;

    public void Run()
    {
        if (!requests.IsEmpty)
        {
            isRestarting = true;
            AnalyticsEvents.LevelReplay(analytics, saveData);
            TakeCoinsBack();
            gameController.ChangeGameState(new(GameState.Gameplay, IsNeedFade: true));
        }
        else if (isRestarting && coinsTakenBack < runtimeData.CurrentLevelCoinsPickedUp)
        {
            // The squad runs on under the fade.
            TakeCoinsBack();
        }
    }

    private void TakeCoinsBack()
    {
        // Adds a difference of zero or less, so nothing is taken twice: 12 coins picked up take
        // 12, and if the count then reaches 15, 12 - 15 takes 3 more.
        saveData.AddCoins(coinsTakenBack - runtimeData.CurrentLevelCoinsPickedUp);
        coinsTakenBack = runtimeData.CurrentLevelCoinsPickedUp;
    }
}
