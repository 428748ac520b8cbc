namespace Velmora;

public enum LevelChunkType
{
    None,
    Forest,
    Dust,
    Ocean,
}

/// <summary>A run of consecutive levels that share a world and end in a prize. Levels are counted from 1.</summary>
public sealed class LevelChunkSettings
{
    public required LevelChunkType LevelChunkType { get; init; }

    /// <summary>The first and the last level, both included.</summary>
    public required MinMaxInt ChunkLevels { get; init; }

    public List<int> BonusLevels { get; init; } = [];

    public Sprite? ChunkImage { get; init; }

    public int MinChunkLevel => ChunkLevels.Min;

    public int MaxChunkLevel => ChunkLevels.Max;

    public bool Contains(int levelNumber) => MinChunkLevel <= levelNumber && levelNumber <= MaxChunkLevel;
}
