namespace Velmora.Engine;

/// <summary>Writes the files that outlive a run, such as the player's progress.</summary>
public static class Storage
{
    private const string TemporaryEnding = ".tmp";

    /// <summary>Names matched as they are written, and not as old Windows programs expect.</summary>
    private static readonly EnumerationOptions Simply = new() { MatchType = MatchType.Simple };

    /// <summary>
    /// Replaces the file, or makes it and its folder. The old file stays whole until the new one is on the disk, so
    /// dying in between loses nothing, and a reader sees the old file or the new one, never a part of either. A link is
    /// written through, and stays a link.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        Guard.MayFail(FaultPoint.FileWrite);

        // Named for this process, so that another one writing the same file never writes into this one's. It lies
        // beside the file that it replaces, as a file is only renamed within its own disk.
        var target = TargetOf(path);
        var temporary = new FileInfo($"{target}.{Environment.ProcessId}{TemporaryEnding}");
        temporary.Directory?.Create();
        try
        {
            using (var stream = temporary.Create())
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            temporary.MoveTo(target, overwrite: true);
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

    /// <summary>
    /// The file that a path stands for: the end of its links, where that is a file or nothing yet, and else the path
    /// itself. A pipe or a device at the end is no file of ours, so a link to one is replaced as a file would be.
    /// </summary>
    public static string TargetOf(string path)
    {
        try
        {
            if (new FileInfo(path).LinkTarget is null)
                return path;

            // Of what the system can tell apart, only a file has a length.
            var target = File.ResolveLinkTarget(path, returnFinalTarget: true);
            return target is FileInfo file && (file.Exists ? file.Length > 0 : !Path.Exists(file.FullName))
                ? file.FullName
                : path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Links that go round in a loop, or lead through a folder that can't be looked into.
            return path;
        }
    }

    /// <summary>
    /// Removes the temporary files that writers of this file left when they died, beside it and beside the file that
    /// it links to. Only for a process that knows no other one is writing the file.
    /// </summary>
    public static void RemoveLeftovers(string path)
    {
        foreach (var file in new HashSet<string> { path, TargetOf(path) })
        {
            var folder = Path.GetDirectoryName(file)!;
            var prefix = $"{Path.GetFileName(file)}.";
            try
            {
                foreach (var leftover in Directory.EnumerateFiles(folder, $"{prefix}*{TemporaryEnding}", Simply))
                {
                    var writer = Path.GetFileName(leftover.AsSpan())[prefix.Length..^TemporaryEnding.Length];
                    if (writer is not [] && !writer.ContainsAnyExceptInRange('0', '9'))
                        Remove(new FileInfo(leftover));
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A folder that is not there or can't be listed holds nothing that could be removed.
            }
        }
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
