namespace Velmora;

/// <summary>How the player has fared in one level of the mini map.</summary>
public enum Status
{
    None = 0,
    Complete = 1,

    /// <summary>Skipped.</summary>
    Failed = 2,
    Current = 3,
}

public sealed record MiniMapLevelInfo(Status Status, bool IsBonus);

/// <summary>What a mini map is to show: a chunk's icon and its levels in order.</summary>
public sealed record MiniMapLevelSettings(Sprite? MapIconSprite)
{
    public List<MiniMapLevelInfo> ElementSettings { get; } = [];
}
