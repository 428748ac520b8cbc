using System.CommandLine;
using Velmora.Content;

namespace Velmora.Tools;

/// <summary>The data folder that a command works on; by default the source tree's, not a built copy.</summary>
public sealed class DataOption : Option<string>
{
    private const string SourceFolder = "src/Velmora.Content/Data";

    /// <param name="neededFile">A folder without it is refused.</param>
    public DataOption(string neededFile = GameData.RootFile) : base("--data")
    {
        Description = "The folder of authored data.";
        DefaultValueFactory = _ => SourceTree.PathOf(SourceFolder);
        this.Must($"be a folder with {neededFile} in it", folder => File.Exists(Path.Join(folder, neededFile)));
    }
}
