namespace Velmora.Content;

/// <summary>Every shop item and price that has been authored, by the name that the catalogue refers to it by.</summary>
public sealed record ShopFiles(Dictionary<string, ShopItemBase>? Items, Dictionary<string, CostValue>? Costs)
{
    public const string ItemsFile = "Shop/items.json";
    public const string CostsFile = "Shop/costs.json";
    public const string CatalogueFile = "Shop/catalogue.json";

    /// <summary>Reads the items and prices, each null if faulty, and readies the reader for the catalogue.</summary>
    public static ShopFiles Read(ContentReader reader)
    {
        var files = new ShopFiles(
            reader.TryRead<Dictionary<string, ShopItemBase>>(ItemsFile),
            reader.TryRead<Dictionary<string, CostValue>>(CostsFile));
        reader.Binder.ReferByName(files.Items);
        reader.Binder.ReferByName(files.Costs);
        return files;
    }
}
