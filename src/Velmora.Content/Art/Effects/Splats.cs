using SkiaSharp;
using Smirra;

namespace Velmora.Content;

/// <summary>
/// The splats that units leave. The atlas holds no outlines but depths: half grey at a splat's edge, lighter inside
/// and darker outside. That keeps edges sharp however few texels a surface has, and lets splats run together.
/// </summary>
public static class Splats
{
    private const int Columns = 4;
    private const int Rows = 2;
    private const int CellSize = 128;

    /// <summary>The distance from an edge to full black or white. It and all below are in cell widths.</summary>
    private const float Falloff = 0.05f;

    private const float BodyRadius = 0.2f;
    private const float MaxReach = 0.41f;

    private static readonly RunLocal<Texture> Atlas = new(() =>
    {
        var atlas = new Texture(Columns * CellSize, Rows * CellSize, Paint);
        Graphics.Expect(atlas);
        return atlas;
    });

    /// <summary>Each unit needs its own, as its size sets the size of the splats.</summary>
    public static Brush NewBrush() => new()
    {
        SplatTexture = Atlas.Value,
        SplatsX = Columns,
        SplatsY = Rows,
        SplatScale = 1.3f,
        SplatRandomScaleMin = 1.4f,
        SplatRandomScaleMax = 1.9f,
    };

    private static void Paint(SKCanvas canvas)
    {
        // Blurring rounds off the creases where blobs meet.
        using var blur = SKImageFilter.CreateBlur(1.3f, 1.3f);
        using var layer = new SKPaint { ImageFilter = blur };
        canvas.Clear(SKColors.Black);
        canvas.SaveLayer(layer);
        for (var cell = 0; cell < Columns * Rows; cell++)
        {
            canvas.Save();
            canvas.Scale(CellSize);
            canvas.Translate(cell % Columns + 0.5f, cell / Columns + 0.5f);
            PaintSplat(canvas, new Random(cell));
            canvas.Restore();
        }

        canvas.Restore();
    }

    private static void PaintSplat(SKCanvas canvas, Random random)
    {
        PaintBlob(canvas, Vector2.Zero, BodyRadius);
        var arms = random.Next(8, 12);
        for (var arm = 0; arm < arms; arm++)
        {
            var (sin, cos) = MathF.SinCos((arm + random.Between(-0.3f, 0.3f)) * MathF.Tau / arms);
            var (direction, length) = (new Vector2(cos, sin), random.Between(0.22f, 0.37f));
            PaintArm(canvas, direction * length, tipRadius: random.Between(0.026f, 0.046f));
            if (length < 0.3f)
                PaintBlob(canvas, direction * random.Between(length + 0.1f, MaxReach), random.Between(0.016f, 0.03f));
        }
    }

    /// <summary>Wide where it leaves the body, thin in the middle, and ending in a bead.</summary>
    private static void PaintArm(SKCanvas canvas, Vector2 tip, float tipRadius)
    {
        for (var along = 0.4f; along < 1; along += 0.075f)
            PaintBlob(canvas, tip * along, 0.7f * tipRadius + 0.3f * MathF.Pow(1 - along, 3));
        PaintBlob(canvas, tip, tipRadius);
    }

    private static void PaintBlob(SKCanvas canvas, Vector2 center, float radius)
    {
        var outer = radius + Falloff;
        var peak = Math.Min(outer / (2 * Falloff), 1);
        using var depth = SKShader.CreateRadialGradient(
            new SKPoint(center.X, center.Y),
            outer,
            [new Color(peak, peak, peak).ToSkia(), SKColors.Black],
            [Math.Max(radius - Falloff, 0) / outer, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = depth, BlendMode = SKBlendMode.Lighten };
        canvas.DrawCircle(center.X, center.Y, outer, paint);
    }
}
