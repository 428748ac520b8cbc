using System.Runtime;

namespace Velmora.Desktop;

/// <summary>
/// Has the runtime note which code a launch needs, and compile it on another core during the next launch. Compiling
/// is otherwise almost half of the wait for the menu.
/// </summary>
public static class StartupProfile
{
    public static FileInfo FileIn(string folder) => new(Path.Join(folder, "Launch.startup"));

    /// <summary>
    /// It is kept with the progress, since the program's own folder may be closed to writing. A profile of another
    /// build is ignored by the runtime, and where none can be written, it is done without.
    /// </summary>
    public static void Use(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileIn(folder).Name);
    }
}
