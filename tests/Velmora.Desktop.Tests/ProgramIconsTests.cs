/*
 * Checks the program's icon files in two ways. One test runs the icons command into a scratch
 * folder and compares its files, byte for byte, with those kept in the source tree. The others
 * take the icons made in memory from the emblem, walk the Windows and Mac containers by their own
 * length fields, and decode each picture to check its size and which way up it is.
 */
using System.Buffers.Binary;
using System.CommandLine;
using SkiaSharp;
using Velmora.Content;
using Velmora.Tools;

namespace Velmora.Tests;

public sealed class ProgramIconsTests
{
    /// <summary>
    /// Keyed by extension, so two files that shared one would throw here and fail the whole class.
    /// </summary>
    private static readonly Dictionary<string, byte[]> Made = ProgramIcons.Files(TitleArt.Emblem)
        .ToDictionary(file => Path.GetExtension(file.Name), file => file.Bytes);

    [Fact]
    public void The_kept_icons_are_what_the_tool_writes_from_the_emblem_as_it_is_painted_now()
    {
        using var folder = new TestFolder();

        var exitCode = new IconsCommand().Parse([folder.Path])
            .Invoke(new InvocationConfiguration { Output = TextWriter.Null });

        Assert.Equal(0, exitCode);
        // Without this count, a command that wrote nothing would pass, as the loop would have
        // nothing to compare.
        Assert.Equal(3, Directory.GetFiles(folder.Path).Length);
        foreach (var written in Directory.GetFiles(folder.Path))
        {
            var name = Path.GetFileName(written);
            var kept = File.ReadAllBytes(SourceTree.PathOf(Path.Join(ProgramIcons.SourceFolder, name)));
            Assert.True(kept.AsSpan().SequenceEqual(File.ReadAllBytes(written)), $"{name} is out of date: run icons.");
        }
    }

    [Fact]
    public void The_Windows_icon_has_every_picture_where_and_as_large_as_its_directory_says()
    {
        var icon = Made[".ico"];
        Assert.Equal([0, 0, 1, 0], icon[..4]);

        List<int> sizes = [];
        // The directory follows a header of 6 bytes, whose last two hold the number of entries;
        // each entry takes 16.
        for (var entry = icon.AsSpan(6); sizes.Count < BitConverter.ToUInt16(icon, 4); entry = entry[16..])
        {
            // A side of 256 doesn't fit in a byte, so the format writes it as 0.
            var side = entry[0] == 0 ? 256 : entry[0];
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            using var picture = SKBitmap.Decode(icon.AsSpan(offset, length));
            Assert.Equal((side, side, side), (entry[1] == 0 ? 256 : entry[1], picture.Width, picture.Height));
            AssertUpright(picture);
            sizes.Add(side);
        }

        // Other sizes may be there too, but these four must be, and in this order.
        Assert.Equal([16, 32, 48, 256], sizes.Intersect([16, 32, 48, 256]));
    }

    [Fact]
    public void The_Mac_icon_is_blocks_that_fill_it_exactly_from_16_to_1024_pixels()
    {
        var icon = Made[".icns"];
        Assert.Equal("icns", System.Text.Encoding.ASCII.GetString(icon, 0, 4));
        Assert.Equal(icon.Length, BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(4)));

        SortedSet<int> sizes = [];
        // A block's length counts its own header of 8 bytes. The walk ends only when the lengths
        // add up to the file's end; one that overshoots throws in the slice.
        for (var block = icon.AsSpan(8); !block.IsEmpty;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(block[4..]);
            using var picture = SKBitmap.Decode(block[8..length]);
            Assert.Equal(picture.Width, picture.Height);
            AssertUpright(picture);
            sizes.Add(picture.Width);
            block = block[length..];
        }

        Assert.Equal([16, 32, 64, 128, 256, 512, 1024], sizes);
    }

    /// <summary>The emblem's sky deepens upwards, as the title screen's does.</summary>
    private static void AssertUpright(SKBitmap picture)
    {
        var (top, bottom) = (picture.GetPixel(picture.Width / 2, picture.Height / 16),
            picture.GetPixel(picture.Width / 2, picture.Height * 15 / 16));
        Assert.True(top.Red < bottom.Red, $"At {picture.Width} pixels, the emblem is upside down.");
    }
}
