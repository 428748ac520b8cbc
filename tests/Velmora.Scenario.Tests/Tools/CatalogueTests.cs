/*
 * Runs the catalogue tools on a tiny shop and checks what they write back. Items, costs and the
 * catalogue are three files that refer to each other by name, while the exported strings use keys.
 * Each test gets its own folder, edits it, runs a tool and reads the files again.
 */
using System.Text.Json.Nodes;
using Velmora.Content;

namespace Velmora.Tests;

public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// Hat has key 12 and Purse 13; Fixed has 7 and Rising 8. The layout uses Hat and both costs
    /// but not Purse.
    /// </summary>
    private readonly TestFolder data = new()
    {
        [ShopFiles.ItemsFile] = """
            {
              "Hat": { "kind": "playerSkin", "contentKey": "12", "skinIndex": 0 },
              "Purse": { "kind": "coins", "contentKey": "13", "coinsCount": 5 }
            }
            """,
        [ShopFiles.CostsFile] = """
            {
              "Fixed": { "kind": "coins", "costKey": "7", "coinsValue": 100 },
              "Rising": { "kind": "coinsUpgradable", "costKey": "8", "growCostCurve": [[0, 0], [1, 1, 0.6, 0.6]] }
            }
            """,
        [ShopFiles.CatalogueFile] = """
            {
              "shopInfo": { "data": [{ "type": "PlayerSkin", "costsGroups": [
                { "groupKey": "Hats", "buttonsGroupType": "Gems",
                  "costsValues": ["Fixed", "Rising"], "shopItems": ["Hat"] }
              ] }] }
            }
            """,
    };

    /// <summary>
    /// Parsed anew at each use, so it shows what the last tool run has written.
    /// </summary>
    private JsonNode Catalogue => JsonNode.Parse(data[ShopFiles.CatalogueFile])!;

    public void Dispose() => data.Dispose();

    [Fact]
    public void Collecting_gives_a_new_item_a_key_and_reports_bad_keys_without_changing_them()
    {
        // The new entries go in before Purse: one repeats the key 12, one has a key that is no
        // number, and one has none.
        data.Edit(ShopFiles.ItemsFile, "\"Purse\"", """
            "Twin": { "kind": "playerSkin", "contentKey": "12", "skinIndex": 1 },
            "Odd": { "kind": "playerSkin", "contentKey": "abc", "skinIndex": 2 },
            "New": { "kind": "playerSkin", "skinIndex": 3 },
            "Purse"
            """);

        var run = Run("collect-items");

        Assert.Equal(1, run.ExitCode);
        Assert.Equal(["Cannot parse ID [12]", "Cannot parse ID [abc]"], run.Lines);
        Assert.Equal("""["Hat","Twin","Odd","New","Purse"]""", Catalogue["shopItems"]!.ToJsonString());
        var keys = JsonNode.Parse(data[ShopFiles.ItemsFile])!.AsObject().Select(item => item.Value!["contentKey"]);
        // Only New gets a key, up to five digits and neither 12 nor 13. The space inside the
        // lookahead still allows keys that merely begin with those, such as 120.
        Assert.Matches(@"^12 12 abc (?!12 |13 )\d{1,5} 13$", string.Join(' ', keys));
    }

    [Fact]
    public void The_layout_is_exported_by_keys_and_imported_without_those_that_nothing_has()
    {
        // No layout has been exported yet, so this import must leave the existing one as it is;
        // the export below would show a loss.
        Run("import-layout");
        Run("export-layout");
        Assert.Equal(
            """
            {"data":[{"type":11,"costsGroups":[
            {"groupKey":"Hats","buttonsGroupType":2,"costsKeys":["7","8"],"itemsKeys":["12"]}]}]}
            """.ReplaceLineEndings(""),
            (string?)Catalogue["shopInfoSerializedString"]);

        // Inside the catalogue file the exported layout is a string, so its quotes are escaped and
        // the pattern has to match the backslashes. No cost has the key 404, so Fixed drops out
        // and only Rising stays.
        data.Edit(ShopFiles.CatalogueFile, """\\"7\\""", """\"404\""");
        Assert.Equal(0, Run("import-layout").ExitCode);
        Assert.Equal(
            """{"groupKey":"Hats","buttonsGroupType":"Gems","costsValues":["Rising"],"shopItems":["Hat"]}""",
            Catalogue["shopInfo"]!["data"]![0]!["costsGroups"]![0]!.ToJsonString());
    }

    [Fact]
    public void Importing_the_prices_restores_those_that_were_exported()
    {
        Run("export-costs");
        // Read after the export and before the edits, as the text that the import must bring back
        // exactly.
        var exported = data[ShopFiles.CostsFile];
        // Each cost is itself JSON text within the exported JSON text, hence the second level of
        // escaping.
        Assert.StartsWith(
            """{"data":[{"costId":"7","serializedData":"{\"costKey\":\"7\",""",
            (string?)Catalogue["costValuesSerializedString"]);

        data.Edit(ShopFiles.CostsFile, "100", "1");
        data.Edit(ShopFiles.CostsFile, "0.6", "9");

        Assert.Equal(0, Run("import-costs").ExitCode);
        Assert.Equal(exported, data[ShopFiles.CostsFile]);
    }

    [Fact]
    public void A_faulty_file_is_reported_and_not_rewritten()
    {
        data.Edit(ShopFiles.CatalogueFile, "\"Hat\"", "\"Cap\"");
        // Taken after the damage, so the comparison below shows that the tool left even the faulty
        // file untouched.
        var before = data[ShopFiles.CatalogueFile];

        var run = Run("collect-costs");

        Assert.Equal(1, run.ExitCode);
        Assert.EndsWith("shopItems[0]: there is no ShopItemBase \"Cap\"", Assert.Single(run.Lines));
        Assert.Equal(before, data[ShopFiles.CatalogueFile]);
    }

    private ToolRun Run(string tool) => ToolRun.Of("catalogue", tool, "--data", data.Path);
}
