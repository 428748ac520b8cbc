/*
 * Gives each catalogue tool a subcommand of its own and sends them all through Run. Run reads
 * items, prices and catalogue, hands them to a CatalogueEditor for the chosen tool, and lets a
 * CatalogueWriter save the result. Whatever reaches the log sink goes to the error output and
 * makes the exit code 1; if that happens while reading, the tool is not run and no file is
 * touched.
 */
using System.CommandLine;
using Velmora.Content;

namespace Velmora.Tools;

/// <summary>Runs one of the shop catalogue's tools, and writes what it changed back to the data files.</summary>
public sealed class CatalogueCommand : Command
{
    /// <summary>
    /// Recursive, so that the subcommands accept it too.
    /// </summary>
    private readonly DataOption data = new(ShopFiles.CatalogueFile) { Recursive = true };

    public CatalogueCommand() : base("catalogue", "Maintain the shop's catalogue.")
    {
        Options.Add(data);
        AddTool("collect-items", "List every item, keying new ones.", editor => editor.CollectAllShopItems());
        AddTool("collect-costs", "List every price, keying new ones.", editor => editor.CollectAllCostValues());
        AddTool("export-layout", "Write the layout into its JSON string.", editor => editor.SerializeShopInfo());
        AddTool("import-layout", "Replace the layout from its JSON string.", editor => editor.DeserializeShopInfo());
        AddTool("export-costs", "Write the prices into their JSON string.", editor => editor.SerializeCostValues());
        AddTool("import-costs", "Set the prices from their JSON string.", editor => editor.DeserializeCostValues());
    }

    private void AddTool(string name, string description, Action<CatalogueEditor> tool)
    {
        var command = new Command(name, description);
        command.SetAction(result => Run(tool, result.GetRequiredValue(data), result.InvocationConfiguration.Error));
        Subcommands.Add(command);
    }

    private static int Run(Action<CatalogueEditor> tool, string dataFolder, TextWriter errors)
    {
        var exitCode = 0;
        using var runtime = new Runtime(new RuntimeOptions
        {
            Assets = GameBuild.Assets(),
            Seed = Random.Shared.Next(),
            LogSink = entry =>
            {
                errors.WriteLine(entry.Message);
                exitCode = 1;
            },
        });

        var reader = new ContentReader(dataFolder);
        var (items, costs) = ShopFiles.Read(reader);
        var shop = reader.TryRead<ShopData>(ShopFiles.CatalogueFile);
        // Logging a fault runs the sink above, which sets the exit code that is checked next.
        foreach (var fault in reader.Faults)
            Log.Error(fault.ToString());

        if (exitCode == 0 && items is not null && costs is not null && shop is not null)
        {
            // The arrays hold the same objects as the dictionaries, so keys and prices that the
            // tool sets reach the writer through items and costs.
            tool(new CatalogueEditor(shop, [.. items.Values], [.. costs.Values]));
            new CatalogueWriter(dataFolder, items, costs).Write(shop);
        }

        return exitCode;
    }
}
