namespace Velmora.Desktop;

/// <summary>
/// Makes way for the files that the game keeps for itself beside the progress, the log and the start-up profile, which
/// are opened only where they are files: a pipe would hold up the opening until something came to its other end.
/// </summary>
internal static class OwnFile
{
    /// <summary>
    /// Takes away a pipe or a device that stands in the file's own place, as a save of the progress replaces one. A
    /// folder, a link to anything but a file, and what stands at the end of a link are left as they are.
    /// </summary>
    /// <returns>Why no file can be written there, in words a player can follow; null where a file or nothing is.</returns>
    public static string? MakeWay(string path)
    {
        var (kind, _, isLink) = Storage.Look(path);
        if (kind is PathKind.Device && !isLink)
            File.Delete(path);
        return Storage.ObstacleAt(path);
    }

    /// <summary>Removes what stands at the path, a file or a link, unless it is a folder or can't be removed.</summary>
    public static void Remove(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What can't be removed stays in the way, and what is written next finds it there.
        }
    }
}
