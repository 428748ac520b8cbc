using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Velmora.Tests;

/// <summary>
/// A Windows program as small as can show its version information: the headers, and one section of resources that
/// holds the version resource alone, with its strings, the fixed numbers before them and the languages after them.
/// </summary>
public static class SmallProgram
{
    public const uint FileVersionHigh = 0x00010002;

    private const int FileAlignment = 0x200;
    private const int SectionAlignment = 0x1000;
    private const int OptionalHeaderSize = 240;
    private const int PeHeader = 0x40;
    private const int OptionalHeader = PeHeader + 4 + 20;
    private const int SectionHeader = OptionalHeader + OptionalHeaderSize;
    private const int Resources = FileAlignment;

    /// <summary>Where the version resource's data starts in the section, after the tree's three levels.</summary>
    private const int VersionData = 0x58;

    /// <param name="strings">The version information's strings, in their order.</param>
    /// <param name="resourceType">16 for a version resource.</param>
    /// <param name="trailer">Bytes after the last section, as a program may carry.</param>
    public static byte[] Make(
        IEnumerable<(string Key, string Value)> strings, uint resourceType = 16, bool isSigned = false,
        bool hasCheckSum = false, int trailer = 0)
    {
        var version = Block("VS_VERSION_INFO", FixedInfo(), isText: false,
            Block("StringFileInfo", [], isText: true,
                Block("040904b0", [], isText: true,
                    [.. strings.Select(s => Block(s.Key, Encoding.Unicode.GetBytes(s.Value + "\0"), isText: true))])),
            Block("VarFileInfo", [], isText: true, Block("Translation", [0x09, 0x04, 0xb0, 0x04], isText: false)));

        var virtualSize = VersionData + version.Length;
        var rawSize = Align(virtualSize, FileAlignment);
        var program = new byte[Resources + rawSize + trailer];
        var span = program.AsSpan();
        "MZ"u8.CopyTo(span);
        Words.Write32(span[0x3c..], PeHeader);
        "PE\0\0"u8.CopyTo(span[PeHeader..]);
        Words.Write16(span[(PeHeader + 4)..], 0x8664, 1);
        Words.Write16(span[(PeHeader + 4 + 16)..], OptionalHeaderSize, 0x22);

        var optional = span[OptionalHeader..];
        Words.Write16(optional, 0x20b);
        BinaryPrimitives.WriteUInt64LittleEndian(optional[24..], 0x140000000);
        Words.Write32(optional[32..], SectionAlignment, FileAlignment);
        Words.Write16(optional[40..], 6, 0, 0, 0, 6, 0);
        Words.Write32(optional[56..], SectionAlignment + Align(virtualSize, SectionAlignment), FileAlignment);
        Words.Write16(optional[68..], 2, 0x8160);
        Words.Write32(optional[108..], 16);
        Words.Write32(optional[(112 + 2 * 8)..], SectionAlignment, virtualSize);
        if (isSigned)
            Words.Write32(optional[(112 + 4 * 8)..], Resources + rawSize, trailer);

        var section = span[SectionHeader..];
        ".rsrc"u8.CopyTo(section);
        Words.Write32(section[8..], virtualSize, SectionAlignment, rawSize, Resources);
        Words.Write32(section[36..], 0x40000040);

        // Each level of the tree is a directory of one entry: the kind, the name, the language.
        var tree = span[Resources..];
        Words.Write16(tree[12..], 0, 1);
        Words.Write32(tree[16..], resourceType, 0x80000018);
        Words.Write16(tree[(0x18 + 12)..], 0, 1);
        Words.Write32(tree[(0x18 + 16)..], 1, 0x80000030);
        Words.Write16(tree[(0x30 + 12)..], 0, 1);
        Words.Write32(tree[(0x30 + 16)..], 0x409, 0x48);
        Words.Write32(tree[0x48..], SectionAlignment + VersionData, version.Length);
        version.CopyTo(tree[VersionData..]);

        if (hasCheckSum)
            Words.Write32(optional[64..], 0x12345678);
        return program;
    }

    /// <summary>
    /// What an independent reader of Windows programs, Python's pefile, makes of a program: its version strings, the
    /// high word of its file version, whether its check sum holds, and what it found amiss in its structure, which for so
    /// small a program is more than for a real one.
    /// </summary>
    public static (Dictionary<string, string> Strings, uint FileVersionHigh, bool CheckSumHolds, string[] Warnings)
        Read(string program)
    {
        const string script = """
            import json, sys, pefile
            pe = pefile.PE(sys.argv[1])
            strings = {}
            for info in getattr(pe, "FileInfo", []):
                for entry in info:
                    for table in getattr(entry, "StringTable", []):
                        strings.update((k.decode(), v.decode()) for k, v in table.entries.items())
            # What a loader needs besides: each resource's data within its section as mapped, and within the
            # resources' directory, and every section within the image.
            directory = pe.OPTIONAL_HEADER.DATA_DIRECTORY[2]
            faults = pe.get_warnings()
            for kind in pe.DIRECTORY_ENTRY_RESOURCE.entries:
                for entry in kind.directory.entries:
                    for language in entry.directory.entries:
                        rva, size = language.data.struct.OffsetToData, language.data.struct.Size
                        section = pe.get_section_by_rva(rva)
                        if rva + size > section.VirtualAddress + min(section.Misc_VirtualSize, section.SizeOfRawData):
                            faults.append(f"Resource {kind.id} lies beyond its section.")
                        if rva + size > directory.VirtualAddress + directory.Size:
                            faults.append(f"Resource {kind.id} lies beyond the resources' directory.")
            for section in pe.sections:
                if section.VirtualAddress + section.Misc_VirtualSize > pe.OPTIONAL_HEADER.SizeOfImage:
                    faults.append(f"Section {section.Name} lies beyond the image.")
                if section.PointerToRawData + section.SizeOfRawData > len(pe.__data__):
                    faults.append(f"Section {section.Name} lies beyond the file.")
            print(json.dumps({"strings": strings, "version": pe.VS_FIXEDFILEINFO[0].FileVersionMS,
                "checksum": pe.verify_checksum() if pe.OPTIONAL_HEADER.CheckSum else True, "warnings": faults}))
            """;
        Assert.SkipUnless(File.Exists(PythonWithPefile), "Reading a Windows program back needs Python's pefile.");
        var start = new ProcessStartInfo(PythonWithPefile, ["-c", script, program])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, errors);
        var read = JsonDocument.Parse(output).RootElement;
        return (read.GetProperty("strings").EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetString()!),
            read.GetProperty("version").GetUInt32(), read.GetProperty("checksum").GetBoolean(),
            [
                // The share of the file that is zeros, which a reader warns of, changes with its length.
                .. read.GetProperty("warnings").EnumerateArray().Select(w => w.GetString()!)
                    .Where(w => !w.StartsWith("Byte 0x", StringComparison.Ordinal)),
            ]);
    }

    /// <summary>Debian's python3-pefile is for the system's own Python.</summary>
    private const string PythonWithPefile = "/usr/bin/python3";

    /// <summary>The version, 1.2.3.4, and the rest of the fixed numbers left zero.</summary>
    private static byte[] FixedInfo()
    {
        var info = new byte[52];
        Words.Write32(info, 0xfeef04bd, 0x10000, FileVersionHigh, 0x00030004, FileVersionHigh, 0x00030004);
        return info;
    }

    /// <summary>A block as a resource compiler writes one, its children each on a boundary of four bytes.</summary>
    private static byte[] Block(string key, byte[] value, bool isText, params byte[][] children)
    {
        using var stream = new MemoryStream();
        stream.Write(new byte[6]);
        stream.Write(Encoding.Unicode.GetBytes(key + "\0"));
        Pad(stream);
        stream.Write(value);
        foreach (var child in children)
        {
            Pad(stream);
            stream.Write(child);
        }

        var block = stream.ToArray();
        Words.Write16(block, (uint)block.Length, (uint)(isText ? value.Length / 2 : value.Length), isText ? 1u : 0);
        return block;
    }

    private static void Pad(MemoryStream stream)
    {
        while (stream.Length % 4 != 0)
            stream.WriteByte(0);
    }

    private static int Align(int value, int alignment) => (value + alignment - 1) / alignment * alignment;
}
