using System.Diagnostics.CodeAnalysis;

namespace Velmora;

/// <summary>An item with the prices that it may be offered at.</summary>
public sealed class ShopItemCostPair
{
    private readonly List<CostValue> costValues;

    private ShopItemCostPair(ShopItemBase shopItem, List<CostValue> costValues)
    {
        ShopItem = shopItem;
        this.costValues = costValues;
    }

    public ShopItemBase ShopItem { get; }

    public IReadOnlyList<CostValue> CostValues => costValues;

    public static ShopItemCostPair CreatePair(ShopItemBase shopItem, IEnumerable<CostValue> costValues) =>
        new(shopItem, [.. costValues]);

    /// <summary>Draws one of the prices at random.</summary>
    public bool TryGetCurrentCost([NotNullWhen(true)] out CostValue? cost)
    {
        cost = costValues.RandomObject();
        return cost is not null;
    }
}
