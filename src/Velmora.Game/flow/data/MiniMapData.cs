namespace Velmora;

/// <summary>The chunks that the levels are grouped into.</summary>
public sealed class MiniMapData
{
    public required List<LevelChunkSettings> LevelChunkSettings { get; init; }

    /// <summary>The first chunk that holds the level, or null if none does.</summary>
    public LevelChunkSettings? GetCurrentChunkSettings(int currentLevelNumber) =>
        LevelChunkSettings.Find(chunk => chunk.Contains(currentLevelNumber));
}
