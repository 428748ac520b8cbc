/*
 * Supplies the coin steps of Shop.Buy, which checks the balance, pays, opens the item and then
 * saves.
 */
namespace Velmora;

/// <summary>Sells at a fixed price in coins.</summary>
public sealed class CoinsShop : Shop
{
    public override CostType CostType => CostType.Coins;

    /// <summary>
    /// Refuses null and other kinds of price, which Pay's cast relies on.
    /// </summary>
    public override bool CanPurchase(CostValue? costValue, IShopItem contentItem) =>
        costValue is CoinsCostValue price && SaveData.CoinsCount >= price.CoinsValue;

    protected override void Pay(CostValue costValue, IShopItem shopItem) =>
        SaveData.AddCoins(-((CoinsCostValue)costValue).CoinsValue);

    protected override void OnPurchased() => SaveData.SaveToFile();
}
