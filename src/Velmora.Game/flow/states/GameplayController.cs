namespace Velmora;

/// <summary>Loads the player's level beside the start scene, and takes the title screen away the first time.</summary>
public sealed class GameplayController(IGameController gameController) : GameStateController(gameController)
{
    private const float PollSeconds = 0.02f;

    /// <summary>The failures in a row at which the player's level is skipped, so that it can't trap them.</summary>
    private const int MostFailuresInARow = 2;

    /// <summary>The player's own level that failed last, and how many times in a row it has.</summary>
    private (int LevelIndex, int Count) failures = (-1, 0);

    /// <summary>
    /// A level that can't be loaded, or whose set-up fails, is logged, and the one after it is loaded in its place for
    /// this time only: the player's level stays as it was, so the next try, and the next start, offer it again. Once it
    /// has failed twice in a row, it is skipped. An index past the levels is the first level's.
    /// </summary>
    public override IEnumerator<Wait> OnEnter()
    {
        var titleScreen = Stage.Current.Find<TitleScreen>();
        var (saveData, flow) = (GameController.SaveData, GameController.StaticData.GameFlow);
        var (levelIndex, levelCount) = (saveData.LevelIndex, flow.LevelsScenesPaths.Length);
        for (var tries = 1; ; tries++)
        {
            GameController.RuntimeData.CurrentLevelIndex = levelIndex;
            var buildIndex = levelIndex + flow.FirstLevelSceneIndex;
            var load = levelIndex >= 0 && levelIndex < levelCount ? Stage.Current.LoadAsync(buildIndex) : null;
            while (load is { IsDone: false })
            {
                titleScreen?.UpdateProgress(float.Lerp(TitleTiming.InitializedProgress, 1, load.Progress));
                yield return Wait.Seconds(PollSeconds);
            }

            if (load is { HasFailed: false })
            {
                if (titleScreen is not null)
                    Dismiss(titleScreen);
                titleScreen = null;

                // An enabled level sets itself up as it starts, at the beginning of the next frame.
                yield return Wait.Frame;
                if (Stage.Current.Find<GameplayEcsController>() is not { IsEnabled: true, IsSetUp: false })
                {
                    if (levelIndex == failures.LevelIndex)
                        failures = (-1, 0);
                    yield break;
                }

                if (Stage.Current.UnloadAsync(buildIndex) is { } unload)
                    yield return Wait.Until(() => unload.IsDone);
            }

            if (tries == levelCount)
            {
                Runtime.Current.Fail("No level can be loaded.");
                yield break;
            }

            var failedIndex = levelIndex;
            if (load is null)
            {
                // An index past the levels is no level to come back to.
                levelIndex = saveData.LevelIndex = 0;
                Log.Error($"Can't load level {failedIndex + 1}, so level {levelIndex + 1} is loaded instead.");
            }
            else if (failedIndex == saveData.LevelIndex && CountFailure(failedIndex) == MostFailuresInARow)
            {
                failures = (-1, 0);
                GameController.SkipLevel(failedIndex);
                saveData.SaveToFile();
                levelIndex = saveData.LevelIndex;
                Log.Error($"Can't load level {failedIndex + 1} again, so it is skipped for level {levelIndex + 1}.");
            }
            else
            {
                levelIndex = (levelIndex + 1) % levelCount;
                Log.Error($"Can't load level {failedIndex + 1}, so level {levelIndex + 1} is loaded instead.");
            }
        }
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

    /// <returns>How many times in a row the level has now failed.</returns>
    private int CountFailure(int levelIndex)
    {
        failures = (levelIndex, failures.LevelIndex == levelIndex ? failures.Count + 1 : 1);
        return failures.Count;
    }
}
