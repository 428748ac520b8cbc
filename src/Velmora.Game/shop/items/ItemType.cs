namespace Velmora;

/// <summary>A kind of shop item. The numbers are in players' save files.</summary>
public enum ItemType
{
    None = 0,
    Coins = 1,
    Gems = 2,
    PlayerSkin = 11,
}

public sealed class ItemTypeComparer : EnumComparer<ItemType>;
