using System.Buffers.Binary;

namespace Velmora.Publish;

/// <summary>
/// A program or library as a Mac loads it: one 64-bit image, or a universal file of several, one to each kind of
/// processor. An image's own numbers are little-endian; a universal file's table of its images is big-endian.
/// </summary>
internal static class MachO
{
    private const uint ImageMagic = 0xfeedfacf;
    private const uint OldImageMagic = 0xfeedface;
    private const uint UniversalMagic = 0xcafebabe;
    private const uint UniversalMagic64 = 0xcafebabf;

    /// <summary>A Java class starts as a universal file does, but its next word, its version, is 45 or more.</summary>
    private const int FewestJavaVersion = 45;

    private const int HeaderSize = 32;
    private const int UniversalEntrySize = 20;
    private const uint ExecuteFileType = 2;
    private const uint Arm64 = 0x0100000c;

    private const uint SegmentCommand = 0x19;
    private const uint CodeSignatureCommand = 0x1d;
    private const int SegmentCommandSize = 72;
    private const int SectionSize = 80;
    private const int CodeSignatureCommandSize = 16;

    /// <summary>Where a signature starts in its image.</summary>
    private const int SignatureAlignment = 16;

    /// <summary>A signed image, as its processor's kind and its code directory's hash.</summary>
    public readonly record struct Signed(uint Processor, byte[] CdHash);

    public static bool Is(ReadOnlySpan<byte> file)
    {
        if (file.Length < 8)
            return false;
        var magic = BinaryPrimitives.ReadUInt32BigEndian(file);
        return BinaryPrimitives.ReadUInt32LittleEndian(file) is ImageMagic or OldImageMagic ||
               magic is UniversalMagic64 ||
               (magic is UniversalMagic && BinaryPrimitives.ReadUInt32BigEndian(file[4..]) < FewestJavaVersion);
    }

    public static bool IsUniversal(ReadOnlySpan<byte> file) =>
        BinaryPrimitives.ReadUInt32BigEndian(file) is UniversalMagic or UniversalMagic64;

    /// <summary>The kind of processor that the file's first image is for.</summary>
    public static uint Processor(ReadOnlySpan<byte> file) =>
        BinaryPrimitives.ReadUInt32BigEndian(file) is UniversalMagic
            ? BinaryPrimitives.ReadUInt32BigEndian(file[8..])
            : BinaryPrimitives.ReadUInt32LittleEndian(file[4..]);

    /// <summary>
    /// The file with only its image for that kind of processor: a universal file's image is cut out as it stands, and a
    /// file of one image is given back as it is.
    /// </summary>
    /// <exception cref="InvalidDataException">It has no image for that processor, or more than one.</exception>
    public static byte[] Thin(byte[] file, uint processor, string name)
    {
        switch (BinaryPrimitives.ReadUInt32BigEndian(file))
        {
            case UniversalMagic:
                var images = ImagesOf(file, name).Where(image => image.Processor == processor).ToList();
                if (images.Count != 1)
                {
                    throw new InvalidDataException(
                        $"{name} has {(images.Count == 0 ? "no" : "more than one")} image for the app's processor.");
                }

                return file.AsSpan(images[0].Offset, images[0].Size).ToArray();
            case UniversalMagic64:
                throw new InvalidDataException($"{name} is a universal file with 64-bit offsets, which is not cut.");
            default:
                if (Processor(file) != processor)
                    throw new InvalidDataException($"{name} is for another processor than the app's.");
                return file;
        }
    }

    /// <summary>
    /// Signs each of the file's images ad hoc, in place of any signature that it had, and gives the signed file with
    /// the hashes that stand for its images, in their order.
    /// </summary>
    public static (byte[] File, List<Signed> Images) Sign(
        byte[] file, string name, string identifier, BundleHashes? bundle)
    {
        switch (BinaryPrimitives.ReadUInt32BigEndian(file))
        {
            case UniversalMagic:
                return SignUniversal(file, name, identifier, bundle);
            case UniversalMagic64:
                throw new InvalidDataException($"{name} is a universal file with 64-bit offsets, which is not signed.");
            default:
                var (image, signed) = SignImage(file, name, identifier, bundle);
                return (image, [signed]);
        }
    }

    /// <summary>Each image is signed on its own, and the images are laid out anew, as far apart as each asks.</summary>
    private static (byte[] File, List<Signed> Images) SignUniversal(
        byte[] file, string name, string identifier, BundleHashes? bundle)
    {
        var table = ImagesOf(file, name);
        var count = table.Count;
        List<(byte[] Image, int Alignment)> images = [];
        List<Signed> signed = [];
        foreach (var (_, offset, size, alignment) in table)
        {
            var (image, one) = SignImage(file.AsSpan(offset, size).ToArray(), name, identifier, bundle);
            images.Add((image, alignment));
            signed.Add(one);
        }

        var offsets = new long[count];
        var end = (long)8 + UniversalEntrySize * count;
        for (var i = 0; i < count; i++)
        {
            offsets[i] = Align(end, 1L << images[i].Alignment);
            end = offsets[i] + images[i].Image.Length;
        }

        var result = new byte[checked((int)end)];
        file.AsSpan(0, 8 + UniversalEntrySize * count).CopyTo(result);
        for (var i = 0; i < count; i++)
        {
            var entry = result.AsSpan(8 + UniversalEntrySize * i);
            BinaryPrimitives.WriteUInt32BigEndian(entry[8..], checked((uint)offsets[i]));
            BinaryPrimitives.WriteInt32BigEndian(entry[12..], images[i].Image.Length);
            images[i].Image.CopyTo(result.AsSpan((int)offsets[i]));
        }

        return (result, signed);
    }

    /// <summary>
    /// The signature goes at the end of the image, inside its last segment, which grows or shrinks to hold it; an
    /// image that had none is given the load command that points to it.
    /// </summary>
    private static (byte[] Image, Signed Signed) SignImage(
        byte[] image, string name, string identifier, BundleHashes? bundle)
    {
        if (image.Length < HeaderSize || BinaryPrimitives.ReadUInt32LittleEndian(image) != ImageMagic)
            throw new InvalidDataException($"{name} holds an image that is not a 64-bit one.");

        var processor = BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(4));
        var mainProgram = BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(12)) == ExecuteFileType;
        var commands = Commands.Read(image, name);
        if (commands.Text is not { } text || commands.LinkEdit is not { } linkEdit)
            throw new InvalidDataException($"{name} has no __TEXT or no __LINKEDIT segment.");
        var linkEditEnd = ReadInt64(image, linkEdit + 48) + ReadInt64(image, linkEdit + 40);

        long codeLimit;
        var signatureCommand = commands.CodeSignature ?? -1;
        if (signatureCommand >= 0)
        {
            codeLimit = ReadUInt32(image, signatureCommand + 8);
            if (codeLimit + ReadUInt32(image, signatureCommand + 12) != image.Length || linkEditEnd != image.Length)
                throw new InvalidDataException($"{name} has a signature that does not end its __LINKEDIT segment.");
        }
        else
        {
            if (linkEditEnd != image.Length)
                throw new InvalidDataException($"{name} does not end with its __LINKEDIT segment.");
            if (commands.End + CodeSignatureCommandSize > commands.FirstSection)
                throw new InvalidDataException($"{name} has no room for a signature's load command.");
            codeLimit = Align(image.Length, SignatureAlignment);
        }

        var signatureSize = Align(CodeSignature.Size(identifier, codeLimit, bundle is not null), SignatureAlignment);
        var signed = new byte[checked((int)(codeLimit + signatureSize))];
        image.AsSpan(0, (int)Math.Min(codeLimit, image.Length)).CopyTo(signed);
        if (signatureCommand < 0)
        {
            signatureCommand = commands.End;
            WriteUInt32(signed, signatureCommand, CodeSignatureCommand);
            WriteUInt32(signed, signatureCommand + 4, CodeSignatureCommandSize);
            WriteUInt32(signed, 16, ReadUInt32(image, 16) + 1);
            WriteUInt32(signed, 20, ReadUInt32(image, 20) + CodeSignatureCommandSize);
        }

        WriteUInt32(signed, signatureCommand + 8, codeLimit);
        WriteUInt32(signed, signatureCommand + 12, signatureSize);
        var linkEditSize = signed.Length - ReadInt64(image, linkEdit + 40);
        var segmentPage = processor == Arm64 ? 0x4000 : 0x1000;
        BinaryPrimitives.WriteInt64LittleEndian(signed.AsSpan(linkEdit + 32), Align(linkEditSize, segmentPage));
        BinaryPrimitives.WriteInt64LittleEndian(signed.AsSpan(linkEdit + 48), linkEditSize);

        var executableSegment = (ReadInt64(image, text + 40), ReadInt64(image, text + 48));
        var (signature, cdHash) = CodeSignature.Write(
            signed.AsSpan(0, (int)codeLimit), identifier, executableSegment, mainProgram, bundle);
        signature.CopyTo(signed.AsSpan((int)codeLimit));
        return (signed, new Signed(processor, cdHash));
    }

    /// <summary>A universal file's table of images: each one's processor, where it lies, and its alignment.</summary>
    private static List<(uint Processor, int Offset, int Size, int Alignment)> ImagesOf(byte[] file, string name)
    {
        var count = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4));
        if (count < 0 || 8 + UniversalEntrySize * (long)count > file.Length)
            throw new InvalidDataException($"{name} is cut short in its table of images.");
        List<(uint, int, int, int)> images = [];
        for (var i = 0; i < count; i++)
        {
            var entry = file.AsSpan(8 + UniversalEntrySize * i);
            var offset = BinaryPrimitives.ReadInt32BigEndian(entry[8..]);
            var size = BinaryPrimitives.ReadInt32BigEndian(entry[12..]);
            if (offset < 0 || size < 0 || (long)offset + size > file.Length)
                throw new InvalidDataException($"{name} says that it holds an image beyond its end.");
            var processor = BinaryPrimitives.ReadUInt32BigEndian(entry);
            var alignment = BinaryPrimitives.ReadInt32BigEndian(entry[16..]);
            images.Add((processor, offset, size, alignment));
        }

        return images;
    }

    /// <summary>Where an image's segments' and signature's load commands lie, and how far its commands reach.</summary>
    private readonly record struct Commands(int? Text, int? LinkEdit, int? CodeSignature, int End, long FirstSection)
    {
        public static Commands Read(byte[] image, string name)
        {
            var count = ReadUInt32(image, 16);
            var end = HeaderSize + (long)ReadUInt32(image, 20);
            if (end > image.Length)
                throw new InvalidDataException($"{name} has load commands beyond its end.");

            int? text = null, linkEdit = null, codeSignature = null;
            var firstSection = (long)image.Length;
            var at = HeaderSize;
            for (var i = 0; i < count; i++)
            {
                var (kind, size) = (ReadUInt32(image, at), ReadUInt32(image, at + 4));
                if (size < 8 || at + size > end)
                    throw new InvalidDataException($"{name} has a load command that overruns the others.");
                if (kind == SegmentCommand)
                {
                    var sections = ReadUInt32(image, at + 64);
                    if (size < SegmentCommandSize + SectionSize * (long)sections)
                        throw new InvalidDataException($"{name} has a segment that overruns its load command.");
                    var segment = System.Text.Encoding.ASCII.GetString(image, at + 8, 16).TrimEnd('\0');
                    if (segment == "__TEXT")
                        text = at;
                    else if (segment == "__LINKEDIT")
                        linkEdit = at;
                    for (var section = 0; section < sections; section++)
                    {
                        var offset = ReadUInt32(image, at + SegmentCommandSize + SectionSize * section + 48);
                        if (offset != 0)
                            firstSection = Math.Min(firstSection, offset);
                    }
                }
                else if (kind == CodeSignatureCommand)
                {
                    if (size < CodeSignatureCommandSize)
                        throw new InvalidDataException($"{name} has a signature's load command that is cut short.");
                    codeSignature = at;
                }

                at += (int)size;
            }

            return new Commands(text, linkEdit, codeSignature, (int)end, firstSection);
        }
    }

    private static long Align(long value, long alignment) => (value + alignment - 1) / alignment * alignment;

    private static uint ReadUInt32(byte[] image, int at) => BinaryPrimitives.ReadUInt32LittleEndian(image.AsSpan(at));

    private static long ReadInt64(byte[] image, int at) => BinaryPrimitives.ReadInt64LittleEndian(image.AsSpan(at));

    private static void WriteUInt32(byte[] image, int at, long value) =>
        BinaryPrimitives.WriteUInt32LittleEndian(image.AsSpan(at), checked((uint)value));
}
