namespace Velmora;

/// <summary>The screen before the first touch, with the map of the current chunk of levels.</summary>
public sealed class MainMenuScreen : UiScreenWithAnimation
{
    public required MiniMap MiniMap { get; init; }

    public override UiScreenType ScreenType => UiScreenType.MainMenu;

    public override void Init(Camera? worldCamera)
    {
        base.Init(worldCamera);
        var game = Service<IGameController>.Get();
        var chunk = game.CurrentChunk;

        var settings = new MiniMapLevelSettings(chunk.ChunkImage);
        for (var level = chunk.MinChunkLevel; level <= chunk.MaxChunkLevel; level++)
        {
            var status = StatusOf(level, game.SaveData);
            settings.ElementSettings.Add(new MiniMapLevelInfo(status, chunk.BonusLevels.Contains(level)));
        }

        MiniMap.Init(settings);
    }

    private static Status StatusOf(int level, SaveData saveData)
    {
        if (level == saveData.LevelNumber)
            return Status.Current;
        if (saveData.SkippedLevels.Contains(level))
            return Status.Failed;
        return level < saveData.LevelNumber || saveData.IsCompleteGame ? Status.Complete : Status.None;
    }
}
