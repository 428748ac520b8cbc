using System.CommandLine;
using Velmora.Tools;

var root = new RootCommand("Developer tools for Velmora.")
{
    new PlayCommand(),
    new ShotsCommand(),
    new BenchCommand(),
    new SoakCommand(),
    new KeepSavingCommand(),
    new CheckCommand(),
    new CatalogueCommand(),
};
return root.Parse(args).Invoke();
