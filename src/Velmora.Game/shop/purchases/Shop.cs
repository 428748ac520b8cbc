using static Velmora.PurchaseResult;

namespace Velmora;

/// <summary>The rule for buying at one kind of price.</summary>
public abstract class Shop
{
    public abstract CostType CostType { get; }

    protected static SaveData SaveData => Service<IGameController>.Get().SaveData;

    /// <summary>Whether the player can pay this price for this item now.</summary>
    public abstract bool CanPurchase(CostValue? costValue, IShopItem contentItem);

    /// <summary>The callback hears of every outcome, before this returns.</summary>
    public void Buy(IShopItem shopItem, CostValue costValue, Action<PurchaseResult>? onFinishPurchaseCallback)
    {
        var state = Purchase(shopItem, costValue);
        onFinishPurchaseCallback?.Invoke(new PurchaseResult(state, costValue, shopItem));
    }

    /// <summary>Takes a price that <see cref="CanPurchase"/> has just accepted.</summary>
    protected abstract void Pay(CostValue costValue, IShopItem shopItem);

    /// <summary>Runs once the item is paid for and open, so that a save holds both or neither.</summary>
    protected virtual void OnPurchased() { }

    private PurchaseResultState Purchase(IShopItem shopItem, CostValue costValue)
    {
        if (!CanPurchase(costValue, shopItem))
            return PurchaseResultState.InsufficientFunds;
        if (shopItem.IsOpen)
            return PurchaseResultState.AlreadyPurchased;

        // Neither throws: the sums saturate, and every listener that hears of them is told through the guard.
        Pay(costValue, shopItem);
        shopItem.Open(costValue.OpenMethodType);
        OnPurchased();
        return PurchaseResultState.OK;
    }
}
