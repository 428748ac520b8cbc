/*
 * Deals with a lost level in two steps. When LevelFailed is announced, Run posts a DelayedAction,
 * and DelayedExecutionSystem later calls ShowFailedScreen. Clicks on skip or retry then go through
 * EndLevel, which disables input and posts the request for the next level or for a restart.
 */
namespace Velmora;

/// <summary>Brings the failed screen up a moment after a level is lost, and acts on its buttons.</summary>
public sealed class FailedScreenUiSystem : IRunSystem
{
    [Inject] private readonly IGameController gameController = null!;
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly SaveData saveData = null!;
    [Inject] private readonly IAnalyticsService analyticsService = null!;
    [Inject] private readonly UiService uiService = null!;
    [Inject] private readonly HudService hudService = null!;
    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<UiClickEvent> clicks = null!;
    [Inject] private readonly Filter<ChangeGameplayStateEvent> stateChanges = null!;

    public void Run()
    {
        foreach (var entity in clicks)
        {
            switch (entity.Get<UiClickEvent>().WidgetName)
            {
                case WidgetNames.SkipLevel:
                    // The player moves on only as the next level is served: a retry in this frame reports this one.
                    gameController.MarkSkipped(runtimeData.CurrentLevelIndex);
                    AnalyticsEvents.LevelSkip(analyticsService, saveData, runtimeData.CurrentLevelNumber);
                    uiService.EndLevel<GoToNextLevelRequest>(world);
                    break;

                case WidgetNames.Retry:
                    uiService.EndLevel<RestartCurrentLevelRequest>(world);
                    break;
            }
        }

        foreach (var entity in stateChanges)
        {
            // The stored state changes only after the announcement, so the first one passes this
            // test. An announcement made when the level is already lost is ignored, which keeps a
            // second delayed screen from being posted.
            if (entity.Get<ChangeGameplayStateEvent>().NextGameplayState == GameplayState.LevelFailed
                && runtimeData.GameplayState != GameplayState.LevelFailed)
            {
                var delay = staticData.Ui.TimeBeforeFailedScreen;
                world.Post(new DelayedAction { Delay = delay, ActionToExecute = ShowFailedScreen });
            }
        }
    }

    /// <summary>
    /// Called once the delay is over, not from Run. Until then the gameplay screen, the coins and
    /// the restart button stay as they were.
    /// </summary>
    private void ShowFailedScreen()
    {
        uiService.ChangeActiveScreen(UiScreenType.Failed);
        hudService.HideHudElement(HudElementType.Coins);
        hudService.HideHudElement(HudElementType.Restart);
    }
}
