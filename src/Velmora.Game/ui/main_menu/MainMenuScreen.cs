namespace Velmora;

/// <summary>
/// The screen before the first touch, with the map of the current chunk of levels, and word of progress that was
/// kept aside or can't be saved.
/// </summary>
public sealed class MainMenuScreen : UiScreenWithAnimation, IUpdated
{
    private float oneLineHeight;

    public required MiniMap MiniMap { get; init; }

    /// <summary>On a plate that is switched off until there is news, and then stays until the screen goes.</summary>
    public required TextLabel News { get; init; }

    /// <summary>How much the plate grows with each line of news after the first.</summary>
    public required float NewsLineHeight { get; init; }

    public override UiScreenType ScreenType => UiScreenType.MainMenu;

    public override void Init(Camera? worldCamera)
    {
        base.Init(worldCamera);
        oneLineHeight = News.SceneObject.Parent!.Get<UiRect>().SizeDelta.Y;
        var game = Service<IGameController>.Get();
        var chunk = game.CurrentChunk;

        var settings = new MiniMapLevelSettings(chunk.ChunkImage);
        for (var level = chunk.MinChunkLevel; level <= chunk.MaxChunkLevel; level++)
        {
            var status = StatusOf(level, game.RuntimeData.CurrentLevelNumber, game.SaveData);
            settings.ElementSettings.Add(new MiniMapLevelInfo(status, chunk.BonusLevels.Contains(level)));
        }

        MiniMap.Init(settings);
    }

    /// <summary>Takes news whenever it comes while the screen is up, as from a save in the shop.</summary>
    public void OnFrame()
    {
        var saves = Service<SaveDataService>.Get();
        if (!saves.HasNews)
            return;

        var plate = News.SceneObject.Parent!;
        News.Text = plate.IsActiveSelf ? $"{News.Text}\n{saves.TakeNews()}" : saves.TakeNews();
        var rect = plate.Get<UiRect>();
        rect.SizeDelta = rect.SizeDelta with { Y = oneLineHeight + News.Text.Count('\n') * NewsLineHeight };
        plate.SetActive(true);
    }

    /// <summary>The level being played is current even where it stands in for the player's own.</summary>
    private static Status StatusOf(int level, int currentLevel, SaveData saveData)
    {
        if (level == currentLevel)
            return Status.Current;
        if (saveData.SkippedLevels.Contains(level))
            return Status.Failed;
        return level < saveData.LevelNumber || saveData.IsCompleteGame ? Status.Complete : Status.None;
    }
}
