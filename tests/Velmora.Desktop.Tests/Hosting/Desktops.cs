namespace Velmora.Tests;

/// <summary>What draws the game's box on a desktop: the dialog program that SDL runs for it, or else SDL itself.</summary>
public enum DialogProgram
{
    Zenity,
    None,
}

/// <summary>
/// The search paths of a desktop with zenity and of one with no dialog program, so that a test of a box can be run on
/// either. The latter is a folder of links to all that the caller's search path holds, but the dialog programs.
/// </summary>
public sealed class Desktops : IDisposable
{
    private static readonly string[] DialogPrograms = ["zenity", "kdialog"];

    private readonly string searchPath = Environment.GetEnvironmentVariable("PATH") ?? "";
    private readonly TestFolder withoutDialogs = new();

    public Desktops()
    {
        // The first folder that holds a name is the one that a search finds it in.
        HashSet<string> taken = [.. DialogPrograms];
        foreach (var folder in Folders.Where(Directory.Exists))
        {
            foreach (var program in Directory.EnumerateFileSystemEntries(folder))
            {
                if (taken.Add(Path.GetFileName(program)))
                    File.CreateSymbolicLink(withoutDialogs.PathOf(Path.GetFileName(program)), program);
            }
        }
    }

    private IEnumerable<string> Folders => searchPath.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The variable that sets the search path of a program run on that desktop, as NAME=value.</summary>
    public string SearchPath(DialogProgram program)
    {
        if (program == DialogProgram.None)
            return $"PATH={withoutDialogs.Path}";

        var isThere = Folders.Any(folder => File.Exists(Path.Join(folder, "zenity")));
        Assert.SkipUnless(isThere, "A desktop with zenity needs zenity on the search path.");
        return $"PATH={searchPath}";
    }

    public void Dispose() => withoutDialogs.Dispose();
}
