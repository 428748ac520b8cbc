using SkiaSharp;

namespace Velmora.Content;

/// <summary>A pool of lava in a ring of dark rocks.</summary>
public static class LavaModels
{
    public static readonly RunLocal<Mesh> Bubble = new(() =>
        new MeshBuilder().Detail(12).Paint(Orange, Yellow).Dome(0.24f).ToMesh());

    public static readonly RunLocal<Material> Molten = new(() => new Material(Shaders.Unlit)
    {
        Texture = new Texture(TextureSize, TextureSize, PaintCrust) { Repeats = true },
    });

    public static readonly ModelCache<(float Width, float Length)> Surface = new(size => new MeshBuilder()
        .At(0, 0.04f, 0).Quad(size.Width - RockPitch / 2, size.Length - RockPitch / 2)
        .MapUv(point => new Vector2(point.X, point.Z) / PatternSize)
        .ToMesh());

    public static readonly ModelCache<(float Width, float Length)> Rocks = new(size =>
    {
        var (model, random) = (new MeshBuilder().Detail(8), new Random(0));
        var (x, z) = (size.Width / 2 - 0.12f, size.Length / 2 - 0.12f);
        Vector3[] corners = [new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z), new(-x, 0, -z)];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            var count = MathF.Ceiling(Vector3.Distance(from, to) / RockPitch);
            for (var i = 0; i < count; i++)
            {
                var bulk = 0.4f + 0.2f * random.NextSingle();
                model.Paint(Color.Hex(0x8E2F35), Color.Hex(0x554A6B).Lighter(0.2f * random.NextSingle()))
                    .At(Vector3.Lerp(from, to, i / count)).Turn(random.Next(-12, 12), random.Next(90), 0)
                    .Box(bulk, 0.9f * bulk, bulk, rounding: 0.14f);
            }
        }

        return model.ToMesh();
    });

    private const int TextureSize = 128;
    private const int Cells = 4;
    private const float PatternSize = 3.6f;
    private const float RockPitch = 0.45f;

    public static Color Orange => Color.Hex(0xFF7A1A);

    public static Color Yellow => Color.Hex(0xFFD83D);

    /// <summary>
    /// Plates of cooling crust round scattered seeds, with the glow showing in the cracks between them.
    /// </summary>
    private static void PaintCrust(SKCanvas canvas)
    {
        var random = new Random(2);
        var seeds = Enumerable.Range(0, Cells * Cells)
            .Select(i => new Vector2(i % Cells + 0.8f * random.NextSingle(), i / Cells + 0.8f * random.NextSingle()))
            .ToArray();

        using var paint = new SKPaint();
        for (var y = 0; y < TextureSize; y++)
        {
            for (var x = 0; x < TextureSize; x++)
            {
                var depth = DepthInPlate(new Vector2(x, y) * Cells / TextureSize, seeds);
                var glow = Color.Lerp(Yellow, Orange, Maths.InverseLerp(0.03f, 0.16f, depth));
                var color = Color.Lerp(glow, Color.Hex(0xD8232F), Maths.InverseLerp(0.14f, 0.42f, depth));
                paint.ColorF = new SKColorF(color.R, color.G, color.B);
                canvas.DrawRect(x, y, 1, 1, paint);
            }
        }
    }

    /// <summary>Zero on a crack. Distances wrap round the edges, so that the pattern repeats.</summary>
    private static float DepthInPlate(Vector2 point, Vector2[] seeds)
    {
        var (nearest, next) = (float.MaxValue, float.MaxValue);
        foreach (var seed in seeds)
        {
            var way = seed - point;
            var distance = (way - Vector2.Round(way / Cells) * Cells).Length();
            (nearest, next) = (Math.Min(nearest, distance), Math.Min(next, Math.Max(nearest, distance)));
        }

        return next - nearest;
    }
}
