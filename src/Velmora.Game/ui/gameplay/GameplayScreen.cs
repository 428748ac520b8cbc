namespace Velmora;

/// <summary>The screen during a run, which shows how far the squad has come.</summary>
public sealed class GameplayScreen : UiScreenWithAnimation, IUpdated
{
    private IGameController? gameController;

    public required Image ProgressBarImage { get; init; }

    public override UiScreenType ScreenType => UiScreenType.Gameplay;

    public override void Init(Camera? worldCamera)
    {
        base.Init(worldCamera);
        gameController = Service<IGameController>.Get();
    }

    public void OnFrame() => ProgressBarImage.FillAmount = gameController?.RuntimeData.CurrentLevelProgress ?? 0;
}
