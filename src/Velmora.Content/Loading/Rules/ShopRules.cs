/*
 * Checks the shop in two passes. Check looks for repeated keys and for skin items that point past
 * the skins, over all that the reader has read; CheckCatalogue then compares each catalogue's own
 * lists with what its groups offer. The faults found in the second pass carry the remedy in their
 * message.
 */
namespace Velmora.Content;

/// <summary>What must hold across the shop's items, prices and layout.</summary>
internal static class ShopRules
{
    private const string Remedy = "run the catalogue tool's collect commands";

    public static void Check(ContentReader reader)
    {
        // Without this filter, two items that both lack a key would be reported as repeats of each
        // other; CheckCatalogue reports the missing key instead.
        var keyedItems = reader.All<ShopItemBase>().Where(item => item.ContentKey != "");
        var keyedCosts = reader.All<CostValue>().Where(cost => cost.CostKey != "");
        var groups = reader.All<ShopInfo.ShopItemsGroupInfo>();
        reader.RequireUnique(keyedItems, "contentKey", item => item.ContentKey);
        reader.RequireUnique(keyedCosts, "costKey", cost => cost.CostKey);
        reader.RequireUnique(groups, "buttonsGroupType", group => group.ButtonsGroupType);

        foreach (var skins in reader.All<SkinsData>())
        {
            // Indices count from 0, so with 5 skins an index of 4 passes and 5 is reported.
            foreach (var item in reader.All<PlayerSkinShopItem>().Where(item => item.SkinIndex >= skins.Skins.Length))
                reader.Report(item, $"skinIndex is {item.SkinIndex}, but there are only {skins.Skins.Length} skins");
        }

        foreach (var shop in reader.All<ShopData>())
            CheckCatalogue(reader, shop);
    }

    private static void CheckCatalogue(ContentReader reader, ShopData shop)
    {
        // Reported once for the shop, however many items are repeated.
        if (shop.ShopItems.Distinct().Count() < shop.ShopItems.Count)
            reader.Report(shop, $"an item is listed twice: {Remedy}");
        foreach (var item in shop.ShopItems.Where(item => item.ContentKey == ""))
            reader.Report(item, $"has no contentKey: {Remedy}");

        var groups = shop.ShopInfo.Groups.ToArray();
        // Except yields distinct results, so an unlisted item that two groups offer is reported
        // once.
        var unlistedItems = groups.SelectMany(group => group.ShopItems).Except(shop.ShopItems);
        var unlistedCosts = groups.SelectMany(group => group.CostsValues).Except(shop.CostValues);
        foreach (var unlisted in unlistedItems.Concat<object>(unlistedCosts))
            reader.Report(unlisted, $"is on offer, but not in the catalogue's lists: {Remedy}");
    }
}
