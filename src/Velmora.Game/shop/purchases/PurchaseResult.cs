/*
 * Carries the outcome, price and item of one Shop.Buy call to its callback.
 */
namespace Velmora;

/// <summary>How a purchase went.</summary>
public sealed class PurchaseResult(PurchaseResult.PurchaseResultState state, CostValue cost, IShopItem item)
{
    public readonly PurchaseResultState purchaseResultState = state;
    public readonly CostValue cost = cost;
    public readonly IShopItem shopContentItem = item;

    public enum PurchaseResultState
    {
        None,
        OK,
        Error,
        /// <summary>
        /// Tested before ownership, so an owned item that is unaffordable gives this too.
        /// </summary>
        InsufficientFunds,
        AlreadyPurchased,
    }
}
