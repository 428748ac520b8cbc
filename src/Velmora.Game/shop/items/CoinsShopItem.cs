/*
 * Adds its coins to the save data when ContentItemBase.Open runs, which records ownership
 * beforehand unless the item is consumable.
 */
namespace Velmora;

/// <summary>A pack of coins, credited as soon as it is opened.</summary>
public sealed class CoinsShopItem : ShopItemBase
{
    [Positive]
    public required int CoinsCount { get; set; }

    public override ItemType CurrentItemType => ItemType.Coins;

    protected override void OpenInternal(OpenItemMethodType openMethodType, Transform? transform) =>
        SaveData.AddCoins(CoinsCount);

    /// <summary>
    /// Read gives null for text without a coinsCount, and the pack then keeps its current count.
    /// </summary>
    protected override void DeserializeInternal(string json) =>
        CoinsCount = CompactJson.Read<CoinsShopItemData>(json)?.CoinsCount ?? CoinsCount;

    protected override string SerializeInternal() => CompactJson.Write(new CoinsShopItemData(CoinsCount));

    private sealed record CoinsShopItemData(int CoinsCount);
}
