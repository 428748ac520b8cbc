using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>Puts a folder's list of names on the disk, which .NET has no call for.</summary>
internal static partial class UnixFolder
{
    private const int ReadOnly = 0;

    /// <summary>A file system that can't flush a folder keeps its names safe without it, so a failure is let be.</summary>
    public static void Flush(string folder)
    {
        var descriptor = Open(folder, ReadOnly);
        if (descriptor < 0)
            return;

        FileSync(descriptor);
        Close(descriptor);
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int FileSync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
