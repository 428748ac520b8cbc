using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Publish;

/// <summary>
/// What binds a bundle's own files to its main program: the hashes of its description and of its resource seal.
/// </summary>
internal sealed record BundleHashes(byte[] InfoPlist, byte[] CodeResources);

/// <summary>
/// An ad-hoc signature, as a Mac reads one from the end of an image: a code directory of SHA-256 hashes of every page
/// and of what the code is bound to, an empty set of requirements and an empty signature, with no identity behind them.
/// All its numbers are big-endian.
/// </summary>
internal static class CodeSignature
{
    public const int PageSize = 1 << PageShift;

    /// <summary>A code directory's hash is known by its first 20 bytes, whatever the hash's own length.</summary>
    public const int CdHashSize = 20;

    private const int PageShift = 12;
    private const int HashSize = 32;
    private const byte Sha256Type = 2;

    private const uint SuperBlobMagic = 0xfade0cc0;
    private const uint CodeDirectoryMagic = 0xfade0c02;
    private const uint RequirementsMagic = 0xfade0c01;
    private const uint BlobWrapperMagic = 0xfade0b01;

    /// <summary>The first version with the executable segment, which a Mac asks of code that it runs.</summary>
    private const uint Version = 0x20400;
    private const int CodeDirectoryHeaderSize = 88;
    private const uint AdHoc = 0x2;
    private const ulong MainBinary = 0x1;

    private const uint CodeDirectorySlot = 0;
    private const uint RequirementsSlot = 2;
    private const uint SignatureSlot = 0x10000;

    private const int BlobCount = 3;
    private const int SuperBlobHeaderSize = 12 + 8 * BlobCount;
    private const int RequirementsSize = 12;
    private const int BlobWrapperSize = 8;

    /// <summary>How many bytes the signature takes, which must be known before the pages are hashed.</summary>
    public static int Size(string identifier, long codeLimit, bool bound) =>
        SuperBlobHeaderSize + CodeDirectorySize(identifier, codeLimit, bound) + RequirementsSize + BlobWrapperSize;

    /// <summary>
    /// Signs the code up to its limit: the image with its load commands as they will stand, without the signature.
    /// The main program is also bound to its bundle's description and resources.
    /// </summary>
    public static (byte[] Signature, byte[] CdHash) Write(
        ReadOnlySpan<byte> code, string identifier, (long Offset, long Size) executableSegment, bool mainProgram,
        BundleHashes? bundle)
    {
        var requirements = EmptyBlob(RequirementsMagic, RequirementsSize);
        var directory = CodeDirectory(code, identifier, executableSegment, mainProgram, bundle,
            SHA256.HashData(requirements));

        var signature = new byte[Size(identifier, code.Length, bundle is not null)];
        var span = signature.AsSpan();
        BinaryPrimitives.WriteUInt32BigEndian(span, SuperBlobMagic);
        BinaryPrimitives.WriteInt32BigEndian(span[4..], signature.Length);
        BinaryPrimitives.WriteInt32BigEndian(span[8..], BlobCount);

        var offset = SuperBlobHeaderSize;
        var index = 12;
        foreach (var (slot, blob) in new[]
                 {
                     (CodeDirectorySlot, directory), (RequirementsSlot, requirements),
                     (SignatureSlot, EmptyBlob(BlobWrapperMagic, BlobWrapperSize)),
                 })
        {
            BinaryPrimitives.WriteUInt32BigEndian(span[index..], slot);
            BinaryPrimitives.WriteInt32BigEndian(span[(index + 4)..], offset);
            blob.CopyTo(span[offset..]);
            index += 8;
            offset += blob.Length;
        }

        return (signature, SHA256.HashData(directory)[..CdHashSize]);
    }

    private static int CodeDirectorySize(string identifier, long codeLimit, bool bound) =>
        CodeDirectoryHeaderSize + Encoding.UTF8.GetByteCount(identifier) + 1 +
        HashSize * (SpecialSlots(bound) + PageCount(codeLimit));

    /// <summary>Slot 1 is the description's hash, 2 the requirements', and 3 the resource seal's.</summary>
    private static int SpecialSlots(bool bound) => bound ? 3 : 2;

    private static int PageCount(long codeLimit) => (int)((codeLimit + PageSize - 1) / PageSize);

    private static byte[] CodeDirectory(
        ReadOnlySpan<byte> code, string identifier, (long Offset, long Size) executableSegment, bool mainProgram,
        BundleHashes? bundle, byte[] requirementsHash)
    {
        var name = Encoding.UTF8.GetBytes(identifier);
        var specialSlots = SpecialSlots(bundle is not null);
        var pages = PageCount(code.Length);
        var directory = new byte[CodeDirectorySize(identifier, code.Length, bundle is not null)];
        var span = directory.AsSpan();

        var identifierOffset = CodeDirectoryHeaderSize;
        var hashOffset = identifierOffset + name.Length + 1 + HashSize * specialSlots;
        BinaryPrimitives.WriteUInt32BigEndian(span, CodeDirectoryMagic);
        BinaryPrimitives.WriteInt32BigEndian(span[4..], directory.Length);
        BinaryPrimitives.WriteUInt32BigEndian(span[8..], Version);
        BinaryPrimitives.WriteUInt32BigEndian(span[12..], AdHoc);
        BinaryPrimitives.WriteInt32BigEndian(span[16..], hashOffset);
        BinaryPrimitives.WriteInt32BigEndian(span[20..], identifierOffset);
        BinaryPrimitives.WriteInt32BigEndian(span[24..], specialSlots);
        BinaryPrimitives.WriteInt32BigEndian(span[28..], pages);
        BinaryPrimitives.WriteUInt32BigEndian(span[32..], checked((uint)code.Length));
        span[36] = HashSize;
        span[37] = Sha256Type;
        span[38] = 0; // not a platform binary
        span[39] = PageShift;
        // The scatter and team offsets, a spare word and the 64-bit limit are left zero: there are none, and the
        // limit fits 32 bits.
        BinaryPrimitives.WriteInt64BigEndian(span[64..], executableSegment.Offset);
        BinaryPrimitives.WriteInt64BigEndian(span[72..], executableSegment.Size);
        BinaryPrimitives.WriteUInt64BigEndian(span[80..], mainProgram ? MainBinary : 0);
        name.CopyTo(span[identifierOffset..]);

        // Special slots count down from the page hashes: slot n lies n hashes before the first page's.
        requirementsHash.CopyTo(span[(hashOffset - 2 * HashSize)..]);
        if (bundle is not null)
        {
            bundle.InfoPlist.CopyTo(span[(hashOffset - HashSize)..]);
            bundle.CodeResources.CopyTo(span[(hashOffset - 3 * HashSize)..]);
        }

        for (var page = 0; page < pages; page++)
        {
            var start = page * PageSize;
            var pageCode = code[start..Math.Min(code.Length, start + PageSize)];
            SHA256.HashData(pageCode, span[(hashOffset + page * HashSize)..]);
        }

        return directory;
    }

    /// <summary>
    /// A blob that holds nothing: a set of no requirements, for an ad-hoc signature says nothing of who may stand for
    /// the code, or the place of a signature by an identity, left empty.
    /// </summary>
    private static byte[] EmptyBlob(uint magic, int size)
    {
        var blob = new byte[size];
        BinaryPrimitives.WriteUInt32BigEndian(blob, magic);
        BinaryPrimitives.WriteInt32BigEndian(blob.AsSpan(4), size);
        return blob;
    }
}
