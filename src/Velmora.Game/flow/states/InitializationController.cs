namespace Velmora;

/// <summary>Shows the title screen, starts analytics and tweening behind it, and asks for the first level.</summary>
public sealed class InitializationController(IGameController gameController) : GameStateController(gameController)
{
    private const int TweenCapacity = 200;
    private const int SequenceCapacity = 30;

    public override IEnumerator<Wait> OnEnter()
    {
        var titleScreen = Stage.Current.Get<TitleScreen>(includeInactive: true);
        titleScreen.SceneObject.SetActive(true);
        titleScreen.Init(Camera.Main);
        var showLength = titleScreen.Show();
        titleScreen.UpdateProgress(0);
        yield return Wait.Seconds(showLength * TitleTiming.AnimationMargin);

        GameController.AnalyticsService.Init();
        Tweens.SetCapacity(TweenCapacity, SequenceCapacity);
        GameController.ChangeGameState(new(GameState.Gameplay));
        titleScreen.UpdateProgress(TitleTiming.InitializedProgress);
        yield return Wait.Frame;
    }
}
