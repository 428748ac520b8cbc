namespace Velmora;

/// <summary>Loads the player's level beside the start scene, and takes the title screen away the first time.</summary>
public sealed class GameplayController(IGameController gameController) : GameStateController(gameController)
{
    private const float PollSeconds = 0.02f;

    public override IEnumerator<Wait> OnEnter()
    {
        var buildIndex = GameController.SaveData.LevelIndex + GameController.StaticData.GameFlow.FirstLevelSceneIndex;
        var titleScreen = Stage.Current.Find<TitleScreen>();
        var load = Stage.Current.LoadAsync(buildIndex);
        while (!load.IsDone)
        {
            titleScreen?.UpdateProgress(float.Lerp(TitleTiming.InitializedProgress, 1, load.Progress));
            yield return Wait.Seconds(PollSeconds);
        }

        if (titleScreen is not null)
            Dismiss(titleScreen);
        yield return Wait.Frame;
    }

    public override IEnumerator<Wait> OnLeave()
    {
        var level = Stage.Current.LoadedScenes.LastOrDefault(GameFlowData.IsLevel);
        return WaitFor(level is null ? null : Stage.Current.UnloadAsync(level.BuildIndex));
    }

    private static void Dismiss(TitleScreen titleScreen)
    {
        titleScreen.UpdateProgress(1);
        new Sequence()
            .AppendInterval(titleScreen.Hide() * TitleTiming.AnimationMargin)
            .AppendCallback(titleScreen.SceneObject.Destroy);
    }
}
