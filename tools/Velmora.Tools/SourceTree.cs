namespace Velmora.Tools;

/// <summary>The source tree that the tools were built from, whose files they read and write by default.</summary>
public static class SourceTree
{
    private const string SolutionFile = "Velmora.slnx";

    /// <summary>The tree's root, or the working folder where the tools run outside one.</summary>
    public static string Root { get; } = Find();

    public static string PathOf(string relativePath) => Path.Join(Root, relativePath);

    private static string Find()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Join(folder.FullName, SolutionFile)))
            folder = folder.Parent;
        return folder?.FullName ?? ".";
    }
}
