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

    public List<int> BonusLevels { get; init; } = [];

    public Sprite? ChunkImage { get; init; }

    public required int MinChunkLevel { get; init; }

    public required int MaxChunkLevel { get; init; }
}
