namespace Velmora;

/// <summary>The shop's catalogue: items, prices and their layout. Only the catalogue tool changes it.</summary>
public sealed class ShopData
{
    public List<ShopItemBase> ShopItems { get; init; } = [];

    public List<CostValue> CostValues { get; init; } = [];

    public ShopInfo ShopInfo { get; set; } = new();

    /// <summary>The layout as it was last exported.</summary>
    public string ShopInfoSerializedString { get; set; } = "";

    /// <summary>The prices as they were last exported.</summary>
    public string CostValuesSerializedString { get; set; } = "";

    public void Init() => CostValues.ForEach(cost => cost.Initialize());

    public void Cleanup() => CostValues.ForEach(cost => cost.Release());

    public PlayerSkinShopItem? GetShopItemByContentKey(string contentKey)
    {
        // A plain loop, because every unit that is dressed asks for the equipped skin.
        foreach (var item in ShopItems)
        {
            if (item is PlayerSkinShopItem skin && skin.ContentKey == contentKey)
                return skin;
        }

        return null;
    }

    /// <summary>0 for a key that no skin has.</summary>
    public int GetSkinIndexByContentKey(string contentKey) => GetShopItemByContentKey(contentKey)?.SkinIndex ?? 0;

    public PlayerSkinShopItem? GetShopItemBySkinIndex(int skinIndex) =>
        ShopItems.OfType<PlayerSkinShopItem>().FirstOrDefault(skin => skin.SkinIndex == skinIndex);
}
