using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Velmora.Engine;

/// <summary>What .NET has no call for on Unix: putting a folder's names on the disk, and telling files apart.</summary>
internal static unsafe partial class UnixFile
{
    private const int ReadOnly = 0;

    /// <summary>Room for the system's record of a file, which takes 144 bytes at most where the game runs.</summary>
    private const int StatusLength = 256;

    private const uint KindBits = 0xf000;
    private const uint FolderKind = 0x4000;
    private const uint FileKind = 0x8000;

    /// <summary>The same on Linux and macOS.</summary>
    private const int NoEntry = 2;

    private const int DeniedAccess = 13;
    private const int NotAFolder = 20;

    private static readonly bool IsMac = OperatingSystem.IsMacOS();

    /// <summary>Where the record keeps the kind of file, in 32 bits on Linux and in 16 on macOS.</summary>
    private static readonly int KindOffset =
        IsMac ? 4 : RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? 16 : 24;

    /// <summary>Where the record keeps the file's number on its disk; the disk's own number comes first.</summary>
    private const int NumberOffset = 8;

    /// <summary>Whether this machine's record of a file is one that <see cref="Of(string)"/> can read.</summary>
    public static bool IsKnown =>
        (OperatingSystem.IsLinux() || IsMac)
        && RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64;

    /// <summary>A file system that can't flush a folder keeps its names safe without it, so a failure is let be.</summary>
    public static void Flush(string folder)
    {
        var descriptor = Open(folder, ReadOnly);
        if (descriptor < 0)
            return;

        FileSync(descriptor);
        Close(descriptor);
    }

    /// <summary>What the path stands for at the end of its links; only where <see cref="IsKnown"/>.</summary>
    public static Status Of(string path)
    {
        var record = stackalloc byte[StatusLength];
        var result = IsMac && RuntimeInformation.ProcessArchitecture == Architecture.X64
            ? MacIntelStat(path, record)
            : Stat(path, record);
        return result == 0 ? Read(record) : new Status(KindOfFailure(Marshal.GetLastPInvokeError()), 0, 0);
    }

    /// <summary>Which file an open handle holds, wherever its name is now, if it has one still.</summary>
    public static Status Of(SafeFileHandle handle)
    {
        var record = stackalloc byte[StatusLength];
        var descriptor = (int)handle.DangerousGetHandle();
        var result = IsMac && RuntimeInformation.ProcessArchitecture == Architecture.X64
            ? MacIntelHandleStat(descriptor, record)
            : HandleStat(descriptor, record);
        return result == 0 ? Read(record) : new Status(PathKind.Unreachable, 0, 0);
    }

    private static Status Read(byte* record)
    {
        var mode = IsMac ? *(ushort*)(record + KindOffset) : *(uint*)(record + KindOffset);
        var device = IsMac ? *(uint*)record : *(ulong*)record;
        var number = *(ulong*)(record + NumberOffset);
        var kind = (mode & KindBits) switch
        {
            FileKind => PathKind.File,
            FolderKind => PathKind.Folder,
            _ => PathKind.Device,
        };
        return new Status(kind, device, number);
    }

    /// <summary>The errors whose numbers differ between Linux and macOS are told apart by what is left.</summary>
    private static PathKind KindOfFailure(int error) => error switch
    {
        NoEntry => PathKind.Nothing,
        DeniedAccess => PathKind.Denied,
        NotAFolder => PathKind.FileForFolder,
        _ when error == (IsMac ? 62 : 40) => PathKind.Loop,
        _ when error == (IsMac ? 63 : 36) => PathKind.TooLong,
        _ => PathKind.Unreachable,
    };

    /// <summary>A file's kind, and its number on its disk, which together name it however many names it has.</summary>
    public readonly record struct Status(PathKind Kind, ulong Device, ulong Number);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int FileSync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Stat(string path, byte* record);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int HandleStat(int descriptor, byte* record);

    /// <summary>On Intel Macs the plain names keep the old, shorter record for old programs.</summary>
    [LibraryImport(
        "libc", EntryPoint = "stat$INODE64", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int MacIntelStat(string path, byte* record);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int MacIntelHandleStat(int descriptor, byte* record);
}
