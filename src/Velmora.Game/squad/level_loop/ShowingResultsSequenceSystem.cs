namespace Velmora;

/// <summary>
/// Cuts to the flask behind a white fade, then fills it and brings up the results. From then on the level counts as
/// won, with its reward paid, whether the player goes on or the game ends there.
/// </summary>
public sealed class ShowingResultsSequenceSystem : IRunSystem
{
    [Inject] private readonly IGameController gameController = null!;
    [Inject] private readonly World world = null!;
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly UiService uiService = null!;
    [Inject] private readonly Filter<ChangeGameplayStateEvent> stateChanges = null!;

    public void Run()
    {
        if (!stateChanges.LeadTo(GameplayState.ShowingResults))
            return;

        world.Post(new PlayFaderSequenceRequest
        {
            FaderId = FaderId.Main,
            Color = Color.White,
            FadeInTime = staticData.Ui.FadeInTime,
            FadeOutTime = staticData.Ui.FadeOutTime,
            WaitTime = staticData.Ui.FadeWaitTime,
            OnMiddleAction = CutToFlask,
            OnFinishAction = ShowResults,
        });
    }

    private void CutToFlask()
    {
        world.Post(new ChangeVirtualCameraRequest { CameraId = CameraId.ResultScreen });
        world.Post(new EnableFlaskTubeRequest { FlaskTubeId = FlaskTubeId.Main });
    }

    private void ShowResults()
    {
        gameController.WinLevel();
        world.Post(new ActivateFlaskTubeRequest { FlaskTubeId = FlaskTubeId.Main });
        uiService.ChangeActiveScreen(UiScreenType.LevelCompleted);
    }
}
