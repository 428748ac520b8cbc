using System.Buffers.Binary;
using SkiaSharp;

namespace Velmora.Tools;

/// <summary>
/// A picture as the icon files of the players' builds: one for the Windows program, one for the Mac app and one for
/// the Linux desktop entry. Each holds it as PNG at the sizes its desktop asks for.
/// </summary>
public static class ProgramIcons
{
    /// <summary>Where the build takes them from.</summary>
    public const string SourceFolder = "src/Velmora.Desktop/Players";

    private const string Name = "Velmora";
    private const int DesktopSize = 256;

    /// <summary>From the taskbar's smallest to Explorer's largest, which is also the most an icon file can say.</summary>
    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The Mac's kinds of icon picture with their sizes, each at one and at two pixels to a point.</summary>
    private static readonly (string Kind, int Size)[] MacPictures =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128),
        ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    /// <summary>Each file's name, and what it holds.</summary>
    public static IEnumerable<(string Name, byte[] Bytes)> Files(Texture picture)
    {
        yield return ($"{Name}.ico", WindowsIcon(picture));
        yield return ($"{Name}.icns", MacIcon(picture));
        yield return ($"{Name}.png", Png(picture, DesktopSize));
    }

    /// <summary>A directory of the pictures, and then the pictures; all numbers are little-endian.</summary>
    private static byte[] WindowsIcon(Texture picture)
    {
        var pictures = Array.ConvertAll(WindowsSizes, size => Png(picture, size));
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((ushort)0);
        writer.Write((ushort)1); // an icon, not a cursor
        writer.Write((ushort)pictures.Length);

        var offset = 6 + 16 * pictures.Length;
        for (var i = 0; i < pictures.Length; i++)
        {
            // A side of 256 is written as 0, for it doesn't fit a byte.
            writer.Write((byte)WindowsSizes[i]);
            writer.Write((byte)WindowsSizes[i]);
            writer.Write((ushort)0); // no palette
            writer.Write((ushort)1); // planes
            writer.Write((ushort)32); // bits a pixel
            writer.Write(pictures[i].Length);
            writer.Write(offset);
            offset += pictures[i].Length;
        }

        foreach (var png in pictures)
            writer.Write(png);
        return stream.ToArray();
    }

    /// <summary>Blocks of a kind and a big-endian length that counts their own header, inside one such block.</summary>
    private static byte[] MacIcon(Texture picture)
    {
        using var stream = new MemoryStream();
        WriteBlock(stream, "icns", []);
        foreach (var (kind, size) in MacPictures)
            WriteBlock(stream, kind, Png(picture, size));

        var bytes = stream.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(4), bytes.Length);
        return bytes;
    }

    private static void WriteBlock(Stream stream, string kind, byte[] content)
    {
        Span<byte> header = stackalloc byte[8];
        System.Text.Encoding.ASCII.GetBytes(kind, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], header.Length + content.Length);
        stream.Write(header);
        stream.Write(content);
    }

    private static byte[] Png(Texture picture, int size)
    {
        using var bitmap = picture.RasterizeUpright(size, size);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
