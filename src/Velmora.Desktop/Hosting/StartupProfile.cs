using System.Runtime;

namespace Velmora.Desktop;

/// <summary>
/// Has the runtime note which code a launch needs, and compile it on another core during the next launch. Compiling
/// is otherwise almost half of the wait for the menu.
/// </summary>
public static class StartupProfile
{
    /// <summary>In bytes. The runtime writes some 150 KB for the game, and more for a build that runs more code.</summary>
    internal const long MostLength = 1 << 20;

    public static FileInfo FileIn(string folder) => new(Path.Join(folder, "Launch.startup"));

    /// <summary>
    /// It is kept with the progress, since the program's own folder may be closed to writing. The runtime reads it at
    /// once and writes it anew as the process ends, in place and through any link, and ignores a profile of another
    /// build. Where none can be written, it is done without.
    /// </summary>
    /// <returns>Why there is no profile this time, for the log; null when there is one.</returns>
    public static string? Use(string folder)
    {
        if (Prepare(folder, ProgressRoom.On(folder)) is { } lack)
            return $"There is no start-up profile this time, as {lack}.";

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileIn(folder).Name);
        return null;
    }

    /// <summary>
    /// Makes way for the profile, unless something other than a file stands in its way. Where the disk has no room for
    /// a new one beside the progress's, the old one is taken away instead.
    /// </summary>
    /// <returns>Why the profile must be done without; null when it may be used.</returns>
    internal static string? Prepare(string folder, ProgressRoom room)
    {
        var path = FileIn(folder).FullName;
        try
        {
            Directory.CreateDirectory(folder);
            if (OwnFile.MakeWay(path) is { } obstacle)
                return obstacle;

            // The new one is written over the old, so the old one's room is the new one's.
            var old = new FileInfo(Storage.TargetOf(path));
            if (room.Spare >= MostLength - (old.Exists ? old.Length : 0))
                return null;

            OwnFile.Remove(path);
            return "the disk is nearly full";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Storage.Cause(exception, path) ?? "it can't be made";
        }
    }
}
