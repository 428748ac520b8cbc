/*
 * Works on the loaded objects in memory: keys are set on the items and prices themselves, and the
 * lists, layout and JSON strings on the shop. Exports and imports first collect both lists, so
 * that items and prices have keys and can be found by them. The layout holds references to items
 * and prices, while its exported form holds their keys; Export and Import translate one group
 * between the two.
 */
namespace Velmora.Tools;

/// <summary>Keeps a catalogue's lists in step with the authored items and prices, and exports and imports it.</summary>
public sealed class CatalogueEditor(ShopData shop, ShopItemBase[] items, CostValue[] costs)
{
    public void CollectAllShopItems()
    {
        UniqueIdCreator.AssignKeys(items, item => item.ContentKey, (item, key) => item.ContentKey = key);
        // Refilled rather than added to, so an item no longer authored drops out and the order is
        // that of the array.
        shop.ShopItems.Clear();
        shop.ShopItems.AddRange(items);
    }

    public void CollectAllCostValues()
    {
        UniqueIdCreator.AssignKeys(costs, cost => cost.CostKey, (cost, key) => cost.CostKey = key);
        shop.CostValues.Clear();
        shop.CostValues.AddRange(costs);
    }

    public void SerializeShopInfo()
    {
        CollectAll();
        var tabs = shop.ShopInfo.Data.ConvertAll(
            tab => new ShopInfosSerializable.ShopItemsTypesGroupInfo(tab.Type, tab.CostsGroups.ConvertAll(Export)));
        shop.ShopInfoSerializedString = CompactJson.Write(new ShopInfosSerializable(tabs));
    }

    /// <summary>A string that holds no layout changes nothing, and a key that nothing has is skipped.</summary>
    public void DeserializeShopInfo()
    {
        CollectAll();
        // Null, or a missing or empty list of tabs, fails the pattern and leaves the layout alone;
        // the keys and lists collected above stay changed.
        if (CompactJson.Read<ShopInfosSerializable>(shop.ShopInfoSerializedString) is not { Data: [_, ..] tabs })
            return;

        shop.ShopInfo = new ShopInfo
        {
            Data = tabs.ConvertAll(tab => new ShopInfo.ShopItemsTypesGroupInfo
            {
                Type = tab.Type,
                CostsGroups = tab.CostsGroups.ConvertAll(Import),
            }),
        };
    }

    public void SerializeCostValues()
    {
        CollectAll();
        var entries = shop.CostValues.ConvertAll(
            cost => new CostsInfosSerializable.CostInfo(cost.CostKey, cost.Serialize()));
        shop.CostValuesSerializedString = CompactJson.Write(new CostsInfosSerializable(entries));
    }

    /// <summary>An entry for a key that no price has is skipped.</summary>
    public void DeserializeCostValues()
    {
        CollectAll();
        // Prices are changed in place, and one without an entry keeps its values.
        foreach (var entry in CompactJson.Read<CostsInfosSerializable>(shop.CostValuesSerializedString)?.Data ?? [])
            FindCost(entry.CostId)?.Deserialize(entry.SerializedData);
    }

    private static ShopInfosSerializable.ShopItemsGroupInfo Export(ShopInfo.ShopItemsGroupInfo group) => new(
        group.GroupKey,
        group.ButtonsGroupType,
        group.CostsValues.ConvertAll(cost => cost.CostKey),
        group.ShopItems.ConvertAll(item => item.ContentKey));

    /// <summary>
    /// The finders return null for an unknown key and OfType drops the nulls: keys 7, 8 and 9 with
    /// no item 8 give the items of 7 and 9, in that order.
    /// </summary>
    private ShopInfo.ShopItemsGroupInfo Import(ShopInfosSerializable.ShopItemsGroupInfo group) => new()
    {
        GroupKey = group.GroupKey,
        ButtonsGroupType = group.ButtonsGroupType,
        CostsValues = [.. group.CostsKeys.Select(FindCost).OfType<CostValue>()],
        ShopItems = [.. group.ItemsKeys.Select(FindItem).OfType<ShopItemBase>()],
    };

    private void CollectAll()
    {
        CollectAllCostValues();
        CollectAllShopItems();
    }

    private CostValue? FindCost(string key) => shop.CostValues.Find(cost => cost.CostKey == key);

    private ShopItemBase? FindItem(string key) => shop.ShopItems.Find(item => item.ContentKey == key);
}
