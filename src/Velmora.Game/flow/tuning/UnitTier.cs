namespace Velmora;

/// <summary>A unit's size and worth, from a quarter of the normal size, through normal at 4, to ten times it.</summary>
public enum UnitTier
{
    None = -1,
    Tier0, Tier1, Tier2, Tier3, Tier4, Tier5, Tier6, Tier7, Tier8, Tier9, Tier10, Tier11, Tier12, Tier13, Tier14,
}

public sealed class UnitTierComparer : EnumComparer<UnitTier>;
