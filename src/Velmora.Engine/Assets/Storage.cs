using Microsoft.Win32.SafeHandles;

namespace Velmora.Engine;

/// <summary>Writes the files that outlive a run, such as the player's progress.</summary>
public static class Storage
{
    private const string TemporaryEnding = ".tmp";

    /// <summary>The errors of a full disk and of a read-only one, as .NET reports them on Unix and Windows.</summary>
    private const int UnixNoSpace = 28;

    private const int UnixReadOnlyDisk = 30;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);

    /// <summary>Names matched as they are written, and not as old Windows programs expect.</summary>
    private static readonly EnumerationOptions Simply = new() { MatchType = MatchType.Simple };

    /// <summary>
    /// Replaces the file, or makes it and its folder. The old file stays whole until the new one is on the disk, so
    /// dying in between loses nothing, and a reader sees the old file or the new one, never a part of either. A link is
    /// written through, and stays a link; one that leads to anything but a file, or to nothing yet, is left as it is,
    /// and nothing is made along it.
    /// </summary>
    /// <exception cref="StorageException">When the path links to anything but a file, or is a folder.</exception>
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        Guard.MayFail(FaultPoint.FileWrite);
        var target = WritableTargetOf(path);
        var temporary = WriteBeside(target, contents);
        try
        {
            temporary.MoveTo(target, overwrite: true);
        }
        catch
        {
            Remove(temporary);
            throw;
        }

        // Until the folder is on the disk too, a power cut may take the new name with it.
        if (!OperatingSystem.IsWindows())
            UnixFile.Flush(temporary.DirectoryName!);
    }

    /// <summary>
    /// Writes the contents where <see cref="Replace"/> would write them first, and takes them away again, so that a
    /// folder that can't be written shows before anything is at stake. The file itself is left as it is.
    /// </summary>
    public static void Rehearse(string path, ReadOnlySpan<byte> contents)
    {
        Guard.MayFail(FaultPoint.FileWrite);
        Remove(WriteBeside(WritableTargetOf(path), contents));
    }

    /// <summary>
    /// The file that a path stands for: the end of its links, where that is a file or nothing yet, and else the path
    /// itself.
    /// </summary>
    public static string TargetOf(string path)
    {
        var (kind, end, _) = Look(path);
        return kind is PathKind.File or PathKind.Nothing ? end : path;
    }

    /// <summary>
    /// The file to read for a path: the end of its links. None where there is nothing to read yet, as where a file stands
    /// in place of a folder on the way, or a pipe or a device in the file's own place, which a read would never finish
    /// and the next save replaces.
    /// </summary>
    /// <exception cref="StorageException">When the path links to anything but a file, or is a folder.</exception>
    public static string? ReadableTargetOf(string path)
    {
        var (kind, end, isLink) = Look(path);
        return kind switch
        {
            PathKind.File => end,
            PathKind.FileForFolder or PathKind.TooLong => null,
            PathKind.Nothing or PathKind.Device when !isLink => null,
            _ => throw new StorageException(Describe(kind, path, isLink)),
        };
    }

    /// <summary>What stands in a file's place at the path, in words a player can follow; null for a file or nothing.</summary>
    public static string? ObstacleAt(string path)
    {
        var (kind, _, isLink) = Look(path);
        return kind is PathKind.File or PathKind.Nothing ? null : Describe(kind, path, isLink);
    }

    /// <summary>
    /// Whether an open file is the one that the path names now: it may have been removed, or another put in its place.
    /// Only Unix lets a file that is held go; elsewhere it always is.
    /// </summary>
    public static bool IsAt(SafeFileHandle handle, string path)
    {
        if (!UnixFile.IsKnown)
            return true;

        var (held, named) = (UnixFile.Of(handle), UnixFile.Of(path));
        return named.Kind is PathKind.File && (named.Device, named.Number) == (held.Device, held.Number);
    }

    /// <summary>What stands at the end of a path's links, where that end is, and whether the path is a link.</summary>
    public static (PathKind Kind, string End, bool IsLink) Look(string path)
    {
        var kind = KindOf(path);
        if (!IsLink(path))
            return (kind, path, false);

        try
        {
            return (kind, File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path, true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Where the system can't tell a loop apart, .NET finds that the links never end.
            return (kind is PathKind.File or PathKind.Nothing ? PathKind.Loop : kind, path, true);
        }
    }

    /// <summary>
    /// Why a read or a write of the file failed, in a few words a player can follow; null where nothing more can be
    /// told than that it failed.
    /// </summary>
    public static string? Cause(Exception exception, string path)
    {
        if (exception is StorageException refusal)
            return refusal.Cause;
        if (exception is UnauthorizedAccessException)
            return "access is denied";
        if (IsDiskFull(exception))
            return "the disk is full";
        if (exception.HResult == (OperatingSystem.IsWindows() ? WindowsWriteProtected : UnixReadOnlyDisk))
            return "the disk is read-only";
        if (exception is PathTooLongException)
            return $"the path to {Path.GetFileName(path)} is too long";

        var (kind, end, isLink) = Look(path);
        return kind is PathKind.Nothing or PathKind.File
            ? KindOf(Path.GetDirectoryName(end)!) is PathKind.Nothing ? "its folder is gone" : null
            : Describe(kind, path, isLink);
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

    private static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A path that can't be reached is no link that could be followed.
            return false;
        }
    }

    /// <summary>What a path stands for at the end of its links, as the system tells it, or else as .NET can.</summary>
    private static PathKind KindOf(string path)
    {
        if (UnixFile.IsKnown)
            return UnixFile.Of(path).Kind;
        if (Directory.Exists(path))
            return PathKind.Folder;
        return File.Exists(path) ? PathKind.File : PathKind.Nothing;
    }

    private static string Describe(PathKind kind, string path, bool isLink)
    {
        var name = Path.GetFileName(path);
        return kind switch
        {
            PathKind.Folder => isLink ? $"{name} links to a folder" : $"a folder stands in place of {name}",
            PathKind.Device => isLink
                ? $"{name} links to a pipe or a device, not a file"
                : $"a pipe or a device stands in place of {name}",
            PathKind.Loop => $"{name} is a link that goes round in a loop",
            PathKind.Denied => "access is denied",
            PathKind.FileForFolder => $"a file stands in place of the folder {FileOnTheWay(path)}",
            PathKind.TooLong => $"the path to {name} is too long",

            // Only a link leads to nothing and is refused for it: a drive that is not there, or a folder not made yet.
            PathKind.Nothing => $"{name} links to a file that isn't there",
            _ => $"the system can't tell what {name} is",
        };
    }

    /// <summary>The name of the nearest folder on a path that is a file instead.</summary>
    private static string FileOnTheWay(string path)
    {
        for (var folder = Path.GetDirectoryName(path); folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (KindOf(folder) is PathKind.File)
                return Path.GetFileName(folder);
        }

        return Path.GetFileName(Path.GetDirectoryName(path))!;
    }

    private static bool IsDiskFull(Exception exception) => OperatingSystem.IsWindows()
        ? exception.HResult is WindowsDiskFull or WindowsHandleDiskFull
        : exception.HResult == UnixNoSpace;

    /// <summary>The path's target, unless it is a link to something that is not a file, or a folder.</summary>
    private static string WritableTargetOf(string path)
    {
        var (kind, end, isLink) = Look(path);
        if (kind is PathKind.File || (kind is PathKind.Nothing && !isLink))
            return end;
        if (isLink || kind is PathKind.Folder)
            throw new StorageException(Describe(kind, path, isLink));

        // A pipe or a device in the file's own place is no file of ours, and is replaced as one would be.
        return path;
    }

    /// <summary>
    /// A new file beside the target with the contents on the disk, named for this process, so that another one writing
    /// the same file never writes into this one's. It lies beside its target, as a file is only renamed within its own
    /// disk.
    /// </summary>
    private static FileInfo WriteBeside(string target, ReadOnlySpan<byte> contents)
    {
        var temporary = new FileInfo($"{target}.{Environment.ProcessId}{TemporaryEnding}");
        temporary.Directory?.Create();
        try
        {
            using var stream = temporary.Create();
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
            return temporary;
        }
        catch
        {
            Remove(temporary);
            throw;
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
