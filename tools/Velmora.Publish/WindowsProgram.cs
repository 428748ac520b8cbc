using System.Buffers.Binary;
using System.Reflection.PortableExecutable;

namespace Velmora.Publish;

/// <summary>
/// Gives a Windows program its own file name in its version information, which Explorer and Task Manager show: the
/// program that the SDK makes copies its version resource from the game's library, and so names the library. The
/// resource is found through the program's resource directory and written back in its place, or at the end of the
/// resources where it has grown.
/// </summary>
internal static class WindowsProgram
{
    private const uint VersionType = 16;
    private const int DirectoryHeaderSize = 16;
    private const int EntrySize = 8;
    private const uint IsDirectory = 0x80000000;
    private const int DataEntrySize = 16;
    private const int SectionHeaderSize = 40;

    /// <summary>
    /// Where, in the optional header, the size of the image, its check sum, and the resource directory's entry are: the
    /// last after a larger header in a 64-bit program.
    /// </summary>
    private const int SizeOfImageOffset = 56;
    private const int CheckSumOffset = 64;
    private const int ResourceDirectoryOffset32 = 96 + 2 * 8;
    private const int ResourceDirectoryOffset64 = 112 + 2 * 8;

    /// <summary>The version resource's data, as data of a resource is, starts on a boundary of eight bytes.</summary>
    private const int DataAlignment = 8;

    private static readonly string[] NameKeys = ["InternalName", "OriginalFilename"];

    /// <summary>Gives the program its file name as both its internal and its original name.</summary>
    /// <param name="name">What the program is called in an error.</param>
    /// <returns>The program, changed in place where its version information has not grown.</returns>
    /// <exception cref="InvalidDataException">The file is not a program of that shape.</exception>
    public static byte[] Name(byte[] program, string fileName, string name)
    {
        PEHeaders headers;
        try
        {
            headers = new PEHeaders(new MemoryStream(program));
        }
        catch (BadImageFormatException exception)
        {
            throw new InvalidDataException($"{name} is not a Windows program: {exception.Message}");
        }

        if (headers.PEHeader is not { } header)
            throw new InvalidDataException($"{name} is not a Windows program: it has no optional header.");
        if (header.CertificateTableDirectory.Size != 0)
            throw new InvalidDataException($"{name} is signed, and a change to it would break its signature.");
        var directory = header.ResourceTableDirectory;
        if (directory.Size == 0 || !headers.TryGetDirectoryOffset(directory, out var root))
            throw new InvalidDataException($"{name} has no resources.");
        var section = headers.SectionHeaders.IndexOf(headers.SectionHeaders.SingleOrDefault(candidate =>
            directory.RelativeVirtualAddress >= candidate.VirtualAddress &&
            directory.RelativeVirtualAddress < candidate.VirtualAddress + candidate.VirtualSize));
        if (section < 0)
            throw new InvalidDataException($"{name} has its resources outside its sections.");

        var entry = VersionEntry(program, root, name);
        var (rva, size) = (ReadInt32(program, entry), ReadInt32(program, entry + 4));
        var at = FileOffset(headers.SectionHeaders[section], rva, size, name);
        var information = VersionInformation.Read(program.AsSpan(at, size), name);
        foreach (var key in NameKeys)
            information.Set(key, fileName, name);
        var resource = information.Write();

        program.AsSpan(at, size).Clear();
        if (resource.Length <= size)
        {
            resource.CopyTo(program, at);
        }
        else
        {
            program = Append(program, headers, section, resource, name, out var newRva);
            WriteInt32(program, entry, newRva);
            var resourceDirectory = headers.PEHeaderStartOffset +
                (header.Magic == PEMagic.PE32Plus ? ResourceDirectoryOffset64 : ResourceDirectoryOffset32);
            WriteInt32(program, resourceDirectory + 4,
                Math.Max(directory.Size, newRva + resource.Length - directory.RelativeVirtualAddress));
        }

        WriteInt32(program, entry + 4, resource.Length);
        if (header.CheckSum != 0)
            WriteInt32(program, headers.PEHeaderStartOffset + CheckSumOffset, (int)CheckSum(program, headers));
        return program;
    }

    /// <summary>
    /// The data entry of the one version resource: its kind, then its name, then its language, each a level of the tree.
    /// </summary>
    private static int VersionEntry(byte[] program, int root, string name)
    {
        var level = root;
        uint? wanted = VersionType;
        for (var depth = 0; depth < 3; depth++)
        {
            var entries = Entries(program, root, level, name).ToList();
            var found = entries.Where(e => wanted is null || e.Id == wanted).ToList();
            if (found.Count == 0)
                throw new InvalidDataException($"{name} has no version resource.");
            if (found.Count > 1)
                throw new InvalidDataException($"{name} has more than one version resource.");
            var isLast = depth == 2;
            if (found[0].IsDirectory == isLast)
                throw new InvalidDataException($"{name} has a resource directory of an unknown shape.");
            level = root + found[0].Offset;
            wanted = null;
        }

        if (level + DataEntrySize > program.Length)
            throw new InvalidDataException($"{name} has a resource entry beyond its end.");
        return level;
    }

    private static IEnumerable<(uint Id, bool IsDirectory, int Offset)> Entries(
        byte[] program, int root, int directory, string name)
    {
        if (directory < root || directory + DirectoryHeaderSize > program.Length)
            throw new InvalidDataException($"{name} has a resource directory beyond its end.");
        var count = BinaryPrimitives.ReadUInt16LittleEndian(program.AsSpan(directory + 12)) +
                    BinaryPrimitives.ReadUInt16LittleEndian(program.AsSpan(directory + 14));
        if (directory + DirectoryHeaderSize + EntrySize * count > program.Length)
            throw new InvalidDataException($"{name} has a resource directory beyond its end.");
        for (var i = 0; i < count; i++)
        {
            var at = directory + DirectoryHeaderSize + EntrySize * i;
            var (id, offset) = (ReadUInt32(program, at), ReadUInt32(program, at + 4));
            yield return (id, (offset & IsDirectory) != 0, (int)(offset & ~IsDirectory));
        }
    }

    private static int FileOffset(SectionHeader section, int rva, int size, string name)
    {
        var offset = rva - section.VirtualAddress;
        if (offset < 0 || size < 0 || offset + size > Math.Min(section.VirtualSize, section.SizeOfRawData))
            throw new InvalidDataException($"{name} has its version resource outside its resources.");
        return section.PointerToRawData + offset;
    }

    /// <summary>
    /// Puts the resource after the others, in the resources' section. That section may grow into the room left at its
    /// end; where it is the program's last, as it is in the SDK's, the file grows with it.
    /// </summary>
    private static byte[] Append(
        byte[] program, PEHeaders headers, int index, byte[] resource, string name, out int rva)
    {
        var section = headers.SectionHeaders[index];
        var header = headers.PEHeader!;
        var start = Align(section.VirtualAddress + section.VirtualSize, DataAlignment);
        rva = start;
        var virtualSize = start + resource.Length - section.VirtualAddress;
        var rawSize = Align(virtualSize, header.FileAlignment);
        var isLast = headers.SectionHeaders.All(other => other.VirtualAddress <= section.VirtualAddress) &&
                     section.PointerToRawData + section.SizeOfRawData == program.Length;
        var isInTheWay = headers.SectionHeaders.Any(other =>
            other.VirtualAddress > section.VirtualAddress && other.VirtualAddress < start + resource.Length);
        if (isInTheWay || (virtualSize > section.SizeOfRawData && !isLast))
        {
            throw new InvalidDataException(
                $"{name} has no room for its version information, which has grown, after its other resources.");
        }

        var grown = new byte[Math.Max(program.Length, section.PointerToRawData + rawSize)];
        program.CopyTo(grown, 0);
        resource.CopyTo(grown, section.PointerToRawData + start - section.VirtualAddress);

        var sectionHeader = headers.PEHeaderStartOffset + headers.CoffHeader.SizeOfOptionalHeader +
                            SectionHeaderSize * index;
        WriteInt32(grown, sectionHeader + 8, virtualSize);
        WriteInt32(grown, sectionHeader + 16, Math.Max(section.SizeOfRawData, rawSize));
        var imageEnd = Align(section.VirtualAddress + virtualSize, header.SectionAlignment);
        WriteInt32(grown, headers.PEHeaderStartOffset + SizeOfImageOffset, Math.Max(header.SizeOfImage, imageEnd));
        return grown;
    }

    /// <summary>
    /// The sum that Windows checks of drivers and system libraries: the file's 16-bit words added with their carries
    /// folded back in, the sum's own place skipped, and the file's length added last.
    /// </summary>
    private static uint CheckSum(byte[] program, PEHeaders headers)
    {
        var skipped = headers.PEHeaderStartOffset + CheckSumOffset;
        ulong sum = 0;
        for (var at = 0; at < program.Length; at += 2)
        {
            if (at == skipped || at == skipped + 2)
                continue;
            sum += at + 1 < program.Length ? BinaryPrimitives.ReadUInt16LittleEndian(program.AsSpan(at)) : program[at];
            sum = (sum & 0xffff) + (sum >> 16);
        }

        return (uint)((sum & 0xffff) + (sum >> 16)) + (uint)program.Length;
    }

    private static int Align(int value, int alignment) => (value + alignment - 1) / alignment * alignment;

    private static int ReadInt32(byte[] file, int at) => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at));

    private static uint ReadUInt32(byte[] file, int at) => BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at));

    private static void WriteInt32(byte[] file, int at, int value) =>
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(at), value);
}
