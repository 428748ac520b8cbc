namespace Velmora;

/// <summary>The item that the player has equipped of one kind.</summary>
public sealed class EquippedShopItem
{
    public ItemType ItemType { get; init; }

    public string ItemKey { get; set; } = "";
}
