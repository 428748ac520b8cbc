/*
 * Edits the three shop files in turn: each is parsed, the named fields are replaced in the parsed
 * tree, and the whole tree is written back. Fields not named here therefore keep their values.
 * Items and prices are stored under the entry names that key the two dictionaries, and the
 * catalogue's lists and layout refer to them by those names, whereas its exported strings use the
 * content and cost keys.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;
using Velmora.Content;

namespace Velmora.Tools;

/// <summary>Writes what the catalogue's tools can change into the shop's files, leaving the rest as it is.</summary>
public sealed partial class CatalogueWriter(
    string dataFolder, Dictionary<string, ShopItemBase> items, Dictionary<string, CostValue> costs)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>A list of numbers that has been spread over several lines.</summary>
    [GeneratedRegex(@"\[\n[-+\d.eE,\s]+\]")]
    private static partial Regex NumberList { get; }

    public void Write(ShopData shop)
    {
        Edit(ShopFiles.ItemsFile, root =>
        {
            foreach (var (name, item) in items.Where(pair => pair.Value.ContentKey != ""))
                Set(root[name]!, new { item.ContentKey });
        });
        Edit(ShopFiles.CostsFile, root =>
        {
            // A price can still be without a key here, as after collect-items, which keys only
            // items; its entry is then left untouched.
            foreach (var (name, cost) in costs.Where(pair => pair.Value.CostKey != ""))
                Set(root[name]!, FieldsOf(cost));
        });
        Edit(ShopFiles.CatalogueFile, root => Set(root, FieldsOf(shop)));
    }

    private static object FieldsOf(CostValue cost) => cost switch
    {
        CoinsCostValue coins => new { coins.CostKey, coins.CoinsValue },
        UpgradableCostValue rising => new
        {
            rising.CostKey,
            rising.MaxLevel,
            rising.StartCost,
            rising.FinalCost,
            rising.RoundValue,
            GrowCostCurve = rising.GrowCostCurve.Keys
                .Select(key => new[] { key.Time, key.Value, key.InTangent, key.OutTangent }),
        },
        _ => new { cost.CostKey },
    };

    /// <summary>
    /// The match holds nothing but numbers, so each comma is a separator: a curve key becomes [0,
    /// 1, 0, 0] on one line.
    /// </summary>
    private static string OnOneLine(Match list) => JsonNode.Parse(list.Value)!.ToJsonString().Replace(",", ", ");

    /// <summary>
    /// Compares references, since T is a class type parameter, and throws if an asset is not in the
    /// table.
    /// </summary>
    private static IEnumerable<string> NamesOf<T>(List<T> assets, Dictionary<string, T> table) where T : class =>
        assets.Select(asset => table.First(pair => pair.Value == asset).Key);

    private static void Set(JsonNode target, object fields)
    {
        // A node can have only one parent, so each value is cloned before it goes into the target.
        foreach (var (name, value) in JsonSerializer.SerializeToNode(fields, Format)!.AsObject())
            target[name] = value!.DeepClone();
    }

    private object FieldsOf(ShopData shop) => new
    {
        ShopItems = NamesOf(shop.ShopItems, items),
        CostValues = NamesOf(shop.CostValues, costs),
        ShopInfo = new
        {
            Data = shop.ShopInfo.Data.Select(tab => new { tab.Type, CostsGroups = tab.CostsGroups.Select(FieldsOf) }),
        },
        shop.ShopInfoSerializedString,
        shop.CostValuesSerializedString,
    };

    private object FieldsOf(ShopInfo.ShopItemsGroupInfo group) => new
    {
        group.GroupKey,
        group.ButtonsGroupType,
        CostsValues = NamesOf(group.CostsValues, costs),
        ShopItems = NamesOf(group.ShopItems, items),
    };

    private void Edit(string file, Action<JsonNode> edit)
    {
        var path = Path.Join(dataFolder, file);
        var root = JsonNode.Parse(File.ReadAllText(path))!;
        edit(root);

        File.WriteAllText(path, NumberList.Replace(root.ToJsonString(Format), OnOneLine) + "\n");
    }
}
