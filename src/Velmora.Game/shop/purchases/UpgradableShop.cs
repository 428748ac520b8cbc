namespace Velmora;

/// <summary>Sells at a rising price, and so only items that carry a level.</summary>
public abstract class UpgradableShop<TCost> : Shop where TCost : UpgradableCostValue
{
    protected abstract int Balance { get; set; }

    public override bool CanPurchase(CostValue? costValue, IShopItem contentItem) =>
        costValue is TCost price
        && contentItem is IUpgradableShopItem item
        && Balance >= price.GetCost(item.CurrentLevel);

    protected override void Pay(CostValue costValue, IShopItem shopItem) =>
        Balance -= ((TCost)costValue).GetCost(((IUpgradableShopItem)shopItem).CurrentLevel);
}

/// <summary>Sells at a rising price in coins.</summary>
public sealed class CoinsUpgradableShop : UpgradableShop<CoinsUpgradableCostValue>
{
    public override CostType CostType => CostType.CoinsUpgradable;

    protected override int Balance { get => SaveData.CoinsCount; set => SaveData.CoinsCount = value; }

    protected override void OnPurchased() => SaveData.SaveToFile();
}

/// <summary>Sells at a rising price in gems.</summary>
public sealed class GemsUpgradableShop : UpgradableShop<GemsUpgradableCostValue>
{
    public override CostType CostType => CostType.GemsUpgradable;

    protected override int Balance { get => SaveData.GemsCount; set => SaveData.GemsCount = value; }
}
