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

    private const int TextureSize = 256;
    private const int Cells = 5;
    private const float PatternSize = 4.5f;
    private const float RockPitch = 0.45f;

    public static Color Orange => Color.Hex(0xFF7A1A);

    public static Color Yellow => Color.Hex(0xFFD83D);

    /// <summary>Cooler plates afloat on the glow. They are painted past every edge, so that the pattern repeats.</summary>
    private static void PaintCrust(SKCanvas canvas)
    {
        using var halo = new SKPaint { IsAntialias = true, Color = new SKColor(0xFFFF7A1A) };
        using var plate = new SKPaint { IsAntialias = true, Color = new SKColor(0xFFF03A2A) };
        canvas.Clear(new SKColor(0xFFFFC531));
        canvas.Scale((float)TextureSize / Cells);
        foreach (var (paint, radius) in new[] { (halo, 0.52f), (plate, 0.33f) })
        {
            for (var row = -1; row <= Cells; row++)
            {
                for (var column = -1; column <= Cells; column++)
                {
                    var random = new Random((row + Cells) % Cells * 977 + (column + Cells) % Cells * 131);
                    float Vary(float by) => by * (2 * random.NextSingle() - 1);
                    canvas.DrawOval(
                        column + Vary(0.3f), row + Vary(0.3f), radius + Vary(0.16f), radius + Vary(0.12f), paint);
                }
            }
        }
    }
}
