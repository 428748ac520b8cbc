/*
 * Adds its gems to the save data when ContentItemBase.Open runs, after that method has dealt with
 * ownership.
 */
namespace Velmora;

/// <summary>A pack of gems, credited as soon as it is opened.</summary>
public sealed class GemsShopItem : ShopItemBase
{
    [Positive]
    public required int GemsCount { get; set; }

    public override ItemType CurrentItemType => ItemType.Gems;

    protected override void OpenInternal(OpenItemMethodType openMethodType, Transform? transform) =>
        SaveData.AddGems(GemsCount);

    /// <summary>
    /// A coin pack's text has no gemsCount, which the record requires, so Read gives null and the
    /// count stays.
    /// </summary>
    protected override void DeserializeInternal(string json) =>
        GemsCount = CompactJson.Read<CoinsShopItemData>(json)?.GemsCount ?? GemsCount;

    protected override string SerializeInternal() => CompactJson.Write(new CoinsShopItemData(GemsCount));

    private sealed record CoinsShopItemData(int GemsCount);
}
