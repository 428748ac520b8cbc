/*
 * Runs the shots command for a narrow choice of pictures and checks that it ends without errors,
 * that a picture of that choice has the expected size, and that no two files are the same.
 */
using System.CommandLine;
using SkiaSharp;
using Velmora.Tools;

namespace Velmora.Tests;

public sealed class ShotsTests
{
    [Theory]
    [InlineData("--only screens", "screen-failed")]
    [InlineData("--level 4", "level-04-3-finish")]
    public void Every_tour_arrives_and_no_two_pictures_are_alike(string choice, string onePicture)
    {
        Display.Require();
        using var folder = new TestFolder();
        using var errors = new StringWriter();

        var exitCode = new ShotsCommand().Parse([folder.Path, "--scale", "0.2", .. choice.Split(' ')])
            .Invoke(new InvocationConfiguration { Output = TextWriter.Null, Error = errors });

        Assert.Equal((0, ""), (exitCode, errors.ToString()));
        Assert.Equal(new SKSizeI(108, 192), SKBitmap.DecodeBounds(folder.PathOf($"{onePicture}.png")).Size);
        // Compared as hex strings, since byte arrays are equal only by reference and would always
        // pass.
        Assert.Distinct(Directory.GetFiles(folder.Path).Select(File.ReadAllBytes).Select(Convert.ToHexString));
    }
}
