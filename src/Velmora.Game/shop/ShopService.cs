using System.Diagnostics.CodeAnalysis;

namespace Velmora;

/// <summary>Answers every question about the catalogue, and takes each purchase to the shop for its price.</summary>
public sealed class ShopService(ShopData shopData)
{
    private readonly List<Shop> shops =
        [new CoinsShop(), new RewardedVideoShop(), new CoinsUpgradableShop(), new GemsUpgradableShop()];

    // Each index is built on first use. A build that fails on a repeated key leaves no index behind.

    /// <summary>The prices of each item: those of the first group that lists it.</summary>
    public IReadOnlyDictionary<ShopItemBase, List<CostValue>> ShopItemsCostsSet => field ??= IndexCosts();

    public IReadOnlyDictionary<ItemType, List<ShopItemBase>> TypedShopItemsSet => field ??= IndexTypes();

    public IReadOnlyDictionary<ButtonsGroupType, List<ShopItemBase>> GroupTypedShopItemsSet =>
        field ??= shopData.ShopInfo.Groups
            .ToDictionary(group => group.ButtonsGroupType, group => group.ShopItems, new ButtonsGroupTypeComparer());

    public IReadOnlyDictionary<string, ShopItemBase> ShopItemsSet => field ??= shopData.ShopItems.ToDictionary(
        item => item.ContentKey is "" ? throw new ArgumentException("A shop item has no key.") : item.ContentKey);

    public bool CanPurchaseAnyShopItem => Enum.GetValues<ItemType>().Any(CanPurchaseAnyItem);

    public bool CanPurchase(CostValue costValue, IShopItem shopItemBase) =>
        FindShop(costValue)?.CanPurchase(costValue, shopItemBase) ?? false;

    public void Buy(IShopItem shopItemBase, CostValue costValue, Action<PurchaseResult>? onFinishPurchaseCallback)
    {
        if (FindShop(costValue) is { } shop)
            shop.Buy(shopItemBase, costValue, onFinishPurchaseCallback);
        else
            onFinishPurchaseCallback?.Invoke(new(PurchaseResult.PurchaseResultState.Error, costValue, shopItemBase));
    }

    /// <summary>False if there is no item of that kind.</summary>
    public bool TryGetAll(ItemType type, [NotNullWhen(true)] out List<ShopItemBase>? shopItems) =>
        TypedShopItemsSet.TryGetValue(type, out shopItems) && shopItems.Count > 0;

    public List<ShopItemBase> GetShopItems(ButtonsGroupType groupType, ItemType type, bool isOpened) =>
        GroupTypedShopItemsSet.GetValueOrDefault(groupType, [])
            .FindAll(item => item.CurrentItemType == type && item.IsOpen == isOpened);

    public bool TryGetShopItem(string itemKey, [NotNullWhen(true)] out ShopItemBase? shopItem) =>
        ShopItemsSet.TryGetValue(itemKey, out shopItem);

    /// <summary>The item with that key if it is of that kind, else the kind's default, else any of the kind.</summary>
    public bool TryGetCurrentOrDefaultShopItem(
        string itemKey, ItemType itemType, [NotNullWhen(true)] out ShopItemBase? shopItemBase)
    {
        if (TryGetShopItem(itemKey, out shopItemBase) && shopItemBase.CurrentItemType == itemType)
            return true;

        shopItemBase = TryGetAll(itemType, out var items)
            ? items.Find(item => item.IsDefault) ?? items.RandomObject()
            : null;
        return shopItemBase is not null;
    }

    /// <summary>Whether a locked item of that kind is affordable; a rising price, needing a level, never is.</summary>
    public bool CanPurchaseAnyItem(ItemType itemType)
    {
        var tabs = shopData.ShopInfo.Data.Where(tab => tab.Type == itemType);
        foreach (var group in tabs.SelectMany(tab => tab.CostsGroups))
        {
            var locked = group.ShopItems.FindAll(item => !item.IsOpen);
            if (locked.Count > 0 && group.CostsValues.Exists(cost => CanPurchase(cost, locked.RandomObject()!)))
                return true;
        }

        return false;
    }

    /// <summary>Lists each shop that sells the item with its affordable prices; true if there are any.</summary>
    public bool CanBuy(ShopItemBase shopItemBase, [NotNullWhen(true)] out List<ShopPurchase>? purchases)
    {
        purchases = null;
        if (!ShopItemsCostsSet.TryGetValue(shopItemBase, out var costs))
            return false;

        purchases = [];
        foreach (var prices in costs.GroupBy(FindShop))
        {
            if (prices.Key is { } shop)
                purchases.Add(new ShopPurchase(shop, [.. prices.Where(cost => shop.CanPurchase(cost, shopItemBase))]));
        }

        return purchases.Exists(purchase => purchase.AffordableCosts.Count > 0);
    }

    private Shop? FindShop(CostValue costValue) => shops.Find(shop => shop.CostType == costValue.CostType);

    private Dictionary<ShopItemBase, List<CostValue>> IndexCosts()
    {
        var index = new Dictionary<ShopItemBase, List<CostValue>>();
        foreach (var group in shopData.ShopInfo.Groups)
            group.ShopItems.ForEach(item => index.TryAdd(item, group.CostsValues));
        return index;
    }

    private Dictionary<ItemType, List<ShopItemBase>> IndexTypes()
    {
        var index = new Dictionary<ItemType, List<ShopItemBase>>(new ItemTypeComparer());
        foreach (var tab in shopData.ShopInfo.Data)
            index.TryAdd(tab.Type, [.. tab.CostsGroups.SelectMany(group => group.ShopItems)]);
        foreach (var kind in shopData.ShopItems.GroupBy(item => item.CurrentItemType))
            index.TryAdd(kind.Key, [.. kind]);
        return index;
    }

    /// <summary>A shop, and those of an item's prices that the player can pay in it.</summary>
    public sealed record ShopPurchase(Shop Shop, List<CostValue> AffordableCosts);
}
