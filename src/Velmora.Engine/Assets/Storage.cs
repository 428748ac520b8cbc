namespace Velmora.Engine;

/// <summary>Writes the files that outlive a run, such as the player's progress.</summary>
public static class Storage
{
    /// <summary>
    /// Replaces the file, or makes it and its folder. The old file stays whole until the new one is on the disk, so
    /// dying in between loses nothing, and a reader sees the old file or the new one, never a part of either.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        Guard.MayFail(FaultPoint.FileWrite);

        // Named for this process, so that another one writing the same file never writes into this one's.
        var temporary = new FileInfo($"{path}.{Environment.ProcessId}.tmp");
        temporary.Directory?.Create();
        try
        {
            using (var stream = temporary.Create())
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            temporary.MoveTo(path, overwrite: true);
        }
        catch
        {
            Remove(temporary);
            throw;
        }

        // Until the folder is on the disk too, a power cut may take the new name with it.
        if (!OperatingSystem.IsWindows())
            UnixFolder.Flush(temporary.DirectoryName!);
    }

    private static void Remove(FileInfo file)
    {
        try
        {
            file.Delete();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What stands in its place is not a file of ours.
        }
    }
}
