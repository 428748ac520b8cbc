using SkiaSharp;

namespace Velmora.Tests;

public sealed class DistanceFieldTests
{
    /// <summary>In texels.</summary>
    private const float Reach = 20;

    /// <summary>A texel's worth of distance, in the units of a field's texels.</summary>
    private const float Texel = ushort.MaxValue / (2 * Reach);

    private const float Tolerance = 0.25f * Texel;
    private const int LinesPerCurve = 64;

    private static readonly SKMatrix Perspective = SKMatrix.Identity with { Persp0 = 0.004f, Persp1 = -0.002f };

    /// <summary>Wide and high enough for any of the outlines.</summary>
    private const int Size = (int)(Font.TexelsPerEm + 2 * Reach);

    [Theory]
    [InlineData(SKPathVerb.Quad)]
    [InlineData(SKPathVerb.Cubic)]
    [InlineData(SKPathVerb.Conic)]
    public void A_glyph_is_drawn_alike_whichever_kind_of_curve_its_outline_is_made_of(SKPathVerb kind)
    {
        using var font = new SKFont(Typeface.Load(), Font.TexelsPerEm);
        HashSet<SKPathVerb> verbs = [];
        foreach (var character in "Level 1%@&Sg")
        {
            using var outline = font.GetGlyphPath(font.GetGlyph(character));
            using var lines = Rebuild(outline, Flatten);
            using var curves = Rebuild(outline, kind == SKPathVerb.Cubic ? ToCubic : ToQuad);

            // Seen in perspective, a quadratic curve is a conic, and a line is still a line.
            if (kind == SKPathVerb.Conic)
            {
                lines.Transform(Perspective);
                curves.Transform(Perspective);
            }

            verbs.UnionWith(VerbsOf(curves));
            var corner = CornerOf(lines);
            AssertAlike(character, Field(lines, corner), Field(curves, corner));
        }

        Assert.Contains(kind, verbs);
    }

    [Fact]
    public void A_circle_of_conics_is_round()
    {
        const float radius = 30;
        using var builder = new SKPathBuilder();
        builder.AddCircle(0, 0, radius);
        using var circle = builder.Detach();
        Assert.Contains(SKPathVerb.Conic, VerbsOf(circle));
        var corner = CornerOf(circle);

        var expected = new ushort[Size * Size];
        for (var i = 0; i < expected.Length; i++)
        {
            var middle = corner + new Vector2(i % Size + 0.5f, i / Size + 0.5f);
            var depth = Math.Clamp(radius - middle.Length(), -Reach, Reach);
            expected[i] = (ushort)(ushort.MaxValue * (depth + Reach) / (2 * Reach));
        }

        AssertAlike('o', expected, Field(circle, corner));
    }

    private static Vector2 CornerOf(SKPath outline) =>
        new Vector2(outline.TightBounds.Left, -outline.TightBounds.Bottom) - new Vector2(Reach);

    private static ushort[] Field(SKPath outline, Vector2 corner)
    {
        var field = new DistanceField(Size, Size, Reach);
        field.AddOutline(outline, corner);
        return field.ToTexels();
    }

    private static void AssertAlike(char character, ushort[] expected, ushort[] actual)
    {
        var worst = 0;
        for (var i = 0; i < expected.Length; i++)
            worst = Math.Max(worst, Math.Abs(expected[i] - actual[i]));
        Assert.True(worst < Tolerance, $"'{character}' is {worst / Texel:F2} texels out.");
    }

    private static SKPathVerb[] VerbsOf(SKPath outline)
    {
        using var iterator = outline.CreateRawIterator();
        var points = new SKPoint[4];
        List<SKPathVerb> verbs = [];
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
            verbs.Add(verb);
        return [.. verbs];
    }

    /// <summary>Copies an outline of lines and quadratic curves, each curve as the given function draws it.</summary>
    private static SKPath Rebuild(SKPath outline, Action<SKPathBuilder, SKPoint[]> drawQuad)
    {
        using var copy = new SKPathBuilder();
        using var iterator = outline.CreateRawIterator();
        var points = new SKPoint[4];
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            switch (verb)
            {
                case SKPathVerb.Move:
                    copy.MoveTo(points[0]);
                    break;
                case SKPathVerb.Line:
                    copy.LineTo(points[1]);
                    break;
                case SKPathVerb.Quad:
                    drawQuad(copy, points);
                    break;
                case SKPathVerb.Close:
                    copy.Close();
                    break;
                default:
                    Assert.Fail($"The font's outlines have a {verb}.");
                    break;
            }
        }

        return copy.Detach();
    }

    private static void ToQuad(SKPathBuilder path, SKPoint[] quad) => path.QuadTo(quad[1], quad[2]);

    /// <summary>Every quadratic curve is also a cubic one, with its control points two thirds of the way along.</summary>
    private static void ToCubic(SKPathBuilder path, SKPoint[] quad) => path.CubicTo(
        quad[0] + new SKPoint((quad[1].X - quad[0].X) * 2 / 3, (quad[1].Y - quad[0].Y) * 2 / 3),
        quad[2] + new SKPoint((quad[1].X - quad[2].X) * 2 / 3, (quad[1].Y - quad[2].Y) * 2 / 3),
        quad[2]);

    private static void Flatten(SKPathBuilder path, SKPoint[] quad)
    {
        for (var line = 1; line <= LinesPerCurve; line++)
        {
            var t = (float)line / LinesPerCurve;
            var (a, b, c) = ((1 - t) * (1 - t), 2 * t * (1 - t), t * t);
            path.LineTo(
                a * quad[0].X + b * quad[1].X + c * quad[2].X, a * quad[0].Y + b * quad[1].Y + c * quad[2].Y);
        }
    }
}
