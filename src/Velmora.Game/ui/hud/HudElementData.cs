namespace Velmora;

public enum HudElementType
{
    None = 0,
    Coins = 5,
    LevelNumber = 10,
    MiniHelp = 15,
    Restart = 20,
}

public enum HudElementAppearType
{
    /// <summary>The element never appears, though it is counted as visible.</summary>
    None = 0,

    /// <summary>It slides between its two slots.</summary>
    Position = 1,
    Fade = 2,
}

public sealed class HudElementTypeComparer : EnumComparer<HudElementType>;

/// <summary>One element of the HUD, and how it comes and goes.</summary>
public sealed class HudElementData
{
    public required HudElementType ElementType { get; init; }

    public required HudElement Element { get; init; }

    public HudElementAppearType AppearType { get; init; }

    /// <summary>Where a sliding element goes to hide; only the anchored position counts.</summary>
    public UiRect? HiddenSlot { get; init; }

    public UiRect? VisibleSlot { get; init; }
}
