namespace Velmora;

/// <summary>Offers a button for each level.</summary>
public sealed class LevelsHubUi : Behaviour
{
    private readonly List<Button> buttons = [];
    private IGameController gameController = null!;

    /// <summary>The parent of the buttons.</summary>
    public required SceneObject LevelsContent { get; init; }

    /// <summary>A button with a label on it or below it.</summary>
    public required Template SelectLevelButtonPrefab { get; init; }

    protected override void OnStart()
    {
        gameController = Service<IGameController>.Get();
        foreach (var (levelIndex, levelName) in gameController.StaticData.GameFlow.LevelsScenesPaths.Index())
        {
            var button = LevelsContent.AddChild(SelectLevelButtonPrefab()).Get<Button>();
            button.SceneObject.GetInChildren<Label>().Text = levelName;
            button.Clicked += () => Play(levelIndex);
            buttons.Add(button);
        }
    }

    protected override void OnDestroy() => buttons.ForEach(button => button.RemoveAllListeners());

    private void Play(int levelIndex)
    {
        gameController.SaveData.LevelIndex = levelIndex;
        gameController.ChangeGameState(new(GameState.Gameplay));
    }
}
