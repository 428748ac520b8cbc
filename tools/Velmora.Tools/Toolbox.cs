using System.CommandLine;

namespace Velmora.Tools;

/// <summary>All of the tools, behind one command line.</summary>
public static class Toolbox
{
    /// <summary>Gives the exit code of the tool that the arguments name. Bad ones are refused in one line.</summary>
    public static int Run(string[] arguments, InvocationConfiguration console)
    {
        var root = new RootCommand("Developer tools for Velmora.")
        {
            new PlayCommand(),
            new ShotsCommand(),
            new BenchCommand(),
            new SoakCommand(),
            new KeepSavingCommand(),
            new CheckCommand(),
            new CatalogueCommand(),
            new IconsCommand(),
        };

        var parsed = root.Parse(arguments is [] ? ["--help"] : arguments);
        if (parsed.Errors is [])
            return parsed.Invoke(console);

        console.Error.WriteLine($"{string.Join(' ', parsed.Errors.Select(error => error.Message))} See --help.");
        return 1;
    }
}
