using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// Takes Inter Bold out of the font package's library, which the build embeds in this assembly. That library is only
/// read as an archive and never loaded.
/// </summary>
public static class Typeface
{
    private const string ArchiveName = "Fonts";
    private const string FileName = "/Assets/Inter-Bold.ttf";

    public static SKTypeface Load()
    {
        using var archive = typeof(Typeface).Assembly.GetManifestResourceStream(ArchiveName)!;
        using var reader = new BinaryReader(archive);
        var headers = new PEHeaders(archive);
        headers.TryGetDirectoryOffset(headers.CorHeader!.ResourcesDirectory, out var resources);

        // The resource is its own length, the index's length, the index (a version and the entries), then the files.
        archive.Position = resources + sizeof(int);
        var indexLength = reader.ReadInt32();
        var files = archive.Position + indexLength;
        archive.Position += sizeof(int);

        for (var entriesLeft = reader.ReadInt32(); entriesLeft > 0; entriesLeft--)
        {
            var (name, offset, length) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name != FileName)
                continue;

            archive.Position = files + offset;
            using var data = SKData.CreateCopy(reader.ReadBytes(length));
            return SKTypeface.FromData(data);
        }

        throw new InvalidDataException($"The font package has no \"{FileName}\".");
    }
}
