using System.Buffers.Binary;
using System.Text;

namespace Velmora.Publish;

/// <summary>
/// A Windows program's version information, as its version resource holds it: a tree of blocks, each its length, the
/// length of its value, whether that value is text, its key, and then its value and its children, each on a boundary of
/// four bytes. Text is UTF-16 and ended by a zero; numbers are little-endian.
/// </summary>
internal sealed class VersionInformation
{
    private const string RootKey = "VS_VERSION_INFO";
    private const string StringsKey = "StringFileInfo";
    private const int HeaderSize = 6;
    private const ushort TextType = 1;

    private readonly Block root;

    private VersionInformation(Block root) => this.root = root;

    /// <summary>One block: a text value's length is counted in characters, any other's in bytes.</summary>
    private sealed class Block(string key, bool isText, byte[] value, List<Block> children)
    {
        public string Key { get; } = key;
        public bool IsText { get; set; } = isText;
        public byte[] Value { get; set; } = value;
        public List<Block> Children { get; } = children;
    }

    /// <exception cref="InvalidDataException">The bytes are not version information.</exception>
    public static VersionInformation Read(ReadOnlySpan<byte> resource, string name)
    {
        var root = ReadBlock(resource, 0, resource.Length, name, out _);
        if (root.Key != RootKey)
            throw new InvalidDataException($"{name}'s version resource starts with {root.Key}, not {RootKey}.");
        return new VersionInformation(root);
    }

    /// <summary>Sets a string in every table of strings that has it.</summary>
    /// <exception cref="InvalidDataException">No table has it.</exception>
    public void Set(string key, string text, string name)
    {
        var blocks = Strings(key).ToList();
        if (blocks.Count == 0)
            throw new InvalidDataException($"{name}'s version information has no {key}.");
        foreach (var block in blocks)
            (block.IsText, block.Value) = (true, Encoding.Unicode.GetBytes(text + "\0"));
    }

    /// <summary>The resource anew, every block's length counted again.</summary>
    public byte[] Write()
    {
        using var stream = new MemoryStream();
        WriteBlock(stream, root);
        return stream.ToArray();
    }

    private IEnumerable<Block> Strings(string key) =>
        root.Children.Where(block => block.Key == StringsKey)
            .SelectMany(strings => strings.Children)
            .SelectMany(table => table.Children)
            .Where(block => block.Key == key);

    private static Block ReadBlock(ReadOnlySpan<byte> resource, int start, int end, string name, out int length)
    {
        if (end - start < HeaderSize)
            throw new InvalidDataException($"{name}'s version resource is cut short at byte {start}.");
        length = BinaryPrimitives.ReadUInt16LittleEndian(resource[start..]);
        var valueLength = BinaryPrimitives.ReadUInt16LittleEndian(resource[(start + 2)..]);
        var type = BinaryPrimitives.ReadUInt16LittleEndian(resource[(start + 4)..]);
        if (length < HeaderSize || start + length > end || type > TextType)
            throw new InvalidDataException($"{name}'s version resource has a block at byte {start} that is not one.");
        var blockEnd = start + length;

        var keyStart = start + HeaderSize;
        var keyEnd = keyStart;
        while (keyEnd + 1 < blockEnd && BinaryPrimitives.ReadUInt16LittleEndian(resource[keyEnd..]) != 0)
            keyEnd += 2;
        if (keyEnd + 1 >= blockEnd)
            throw new InvalidDataException($"{name}'s version resource has a key at byte {keyStart} that never ends.");
        var key = Encoding.Unicode.GetString(resource[keyStart..keyEnd]);

        // Some writers count a text value's length in bytes, so the value is taken to be no longer than its block.
        var valueStart = Math.Min(Align(keyEnd + 2), blockEnd);
        var valueEnd = Math.Min(valueStart + (type == TextType ? 2 * valueLength : valueLength), blockEnd);
        var value = resource[valueStart..valueEnd].ToArray();

        List<Block> children = [];
        for (var at = Align(valueEnd); at < blockEnd;)
        {
            children.Add(ReadBlock(resource, at, blockEnd, name, out var childLength));
            at = Align(at + childLength);
        }

        return new Block(key, type == TextType, value, children);
    }

    private static void WriteBlock(MemoryStream stream, Block block)
    {
        var start = (int)stream.Position;
        Span<byte> header = stackalloc byte[HeaderSize];
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..],
            checked((ushort)(block.IsText ? block.Value.Length / 2 : block.Value.Length)));
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], block.IsText ? TextType : (ushort)0);
        stream.Write(header);
        stream.Write(Encoding.Unicode.GetBytes(block.Key + "\0"));
        Pad(stream);
        stream.Write(block.Value);
        foreach (var child in block.Children)
        {
            Pad(stream);
            WriteBlock(stream, child);
        }

        var end = (int)stream.Position;
        if (end - start > ushort.MaxValue)
            throw new InvalidDataException($"The version information's {block.Key} would be too long to write.");
        BinaryPrimitives.WriteUInt16LittleEndian(header, (ushort)(end - start));
        stream.Position = start;
        stream.Write(header[..2]);
        stream.Position = end;
    }

    /// <summary>Fills to a boundary of four bytes, counted from the start of the resource.</summary>
    private static void Pad(MemoryStream stream)
    {
        while (stream.Position % 4 != 0)
            stream.WriteByte(0);
    }

    private static int Align(int offset) => (offset + 3) & ~3;
}
