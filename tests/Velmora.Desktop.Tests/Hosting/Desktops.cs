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

    /// <summary>Made once a test first asks for it, so that nothing is linked where the program can't be run.</summary>
    private TestFolder? withoutDialogs;

    private IEnumerable<string> Folders => searchPath.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The variable that sets the search path of a program run on that desktop, as NAME=value.</summary>
    public string SearchPath(DialogProgram program)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux lets the search path of the program be redirected.");
        if (program == DialogProgram.None)
            return $"PATH={(withoutDialogs ??= LinkAllButDialogPrograms()).Path}";

        var isThere = Folders.Any(folder => File.Exists(Path.Join(folder, "zenity")));
        Assert.SkipUnless(isThere, "A desktop with zenity needs zenity on the search path.");
        return $"PATH={searchPath}";
    }

    public void Dispose() => withoutDialogs?.Dispose();

    private TestFolder LinkAllButDialogPrograms()
    {
        var folder = new TestFolder();

        // The first folder that holds a name is the one that a search finds it in.
        HashSet<string> taken = [.. DialogPrograms];
        foreach (var programs in Folders.Where(Directory.Exists))
        {
            foreach (var program in Directory.EnumerateFileSystemEntries(programs))
            {
                if (taken.Add(Path.GetFileName(program)))
                    File.CreateSymbolicLink(folder.PathOf(Path.GetFileName(program)), program);
            }
        }

        return folder;
    }
}
