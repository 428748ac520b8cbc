namespace Velmora;

/// <summary>Refuses every purchase: the game has no videos to show.</summary>
public sealed class RewardedVideoShop : Shop
{
    public override CostType CostType => CostType.RewardedVideo;

    public override bool CanPurchase(CostValue? costValue, IShopItem contentItem) => false;

    protected override void Pay(CostValue costValue, IShopItem shopItem) { }
}
