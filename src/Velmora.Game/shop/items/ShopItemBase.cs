using System.Text.Json.Serialization;

namespace Velmora;

/// <summary>An item that the shop can show.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(PlayerSkinShopItem), "playerSkin")]
[JsonDerivedType(typeof(CoinsShopItem), "coins")]
[JsonDerivedType(typeof(GemsShopItem), "gems")]
public abstract class ShopItemBase : ContentItemBase
{
    public string ShopItemName { get; set; } = "";

    /// <summary>For an item that the player owns.</summary>
    public Sprite? OpenIcon { get; init; }

    /// <summary>For an item that the player does not own yet.</summary>
    public Sprite? CloseIcon { get; init; }

    public abstract ItemType CurrentItemType { get; }
}
