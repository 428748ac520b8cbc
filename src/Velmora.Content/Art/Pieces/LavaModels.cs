/*
 * Models a lava pool from a flat surface, a border of rocks and a bubble, with one molten material
 * whose pattern is painted in code. Surface and Rocks must be given the same size, since the rocks
 * hide the edge of the surface. Surface takes its texture coordinates from positions, so the
 * pattern keeps its scale in a pool of whatever size. PaintCrust colours each texel by the depth
 * that DepthInPlate finds for it.
 */
using SkiaSharp;

namespace Velmora.Content;

/// <summary>A pool of lava in a ring of dark rocks.</summary>
public static class LavaModels
{
    private const int TextureSize = 128;
    /// <summary>
    /// Seeds per side of the pattern, and also the period at which DepthInPlate wraps; the two must
    /// agree or the texture shows seams.
    /// </summary>
    private const int Cells = 4;
    private const float PatternSize = 3.6f;
    /// <summary>
    /// The widest gap between the middles of neighbouring rocks.
    /// </summary>
    private const float RockPitch = 0.45f;

    public static readonly RunLocal<Mesh> Bubble = new(() =>
        new MeshBuilder().Detail(12).Paint(Palette.Ember, Palette.Flame).Dome(0.24f).ToMesh());

    public static readonly ModelCache<(float Width, float Length)> Surface = new(size => new MeshBuilder()
        .At(0, 0.04f, 0).Quad(size.Width - RockPitch / 2, size.Length - RockPitch / 2)
        .MapUv(point => new Vector2(point.X, point.Z) / PatternSize)
        .ToMesh());

    public static readonly ModelCache<(float Width, float Length)> Rocks = new(size =>
    {
        // The fixed seed gives the same rocks for the same size; adding or reordering random calls
        // reshuffles them.
        var (model, random) = (new MeshBuilder().Detail(8), new Random(0));
        var (x, z) = (size.Width / 2 - 0.12f, size.Length / 2 - 0.12f);
        // The first corner is repeated at the end, so that pairing neighbours yields all four
        // sides.
        Vector3[] corners = [new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z), new(-x, 0, -z)];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            // Rounding up keeps the gap within RockPitch: a side of 3.76 gets 9 rocks, 0.42 apart.
            // The loop stops short of the far corner, where the next side begins.
            var count = MathF.Ceiling(Vector3.Distance(from, to) / RockPitch);
            for (var i = 0; i < count; i++)
            {
                var bulk = random.Between(0.4f, 0.6f);
                model.Paint(Color.Hex(0x8E2F35), Color.Hex(0x554A6B).Lighter(random.Between(0, 0.2f)))
                    .At(Vector3.Lerp(from, to, i / count)).Turn(random.Next(-12, 12), random.Next(90), 0)
                    .Box(bulk, 0.9f * bulk, bulk, rounding: 0.14f);
            }
        }

        return model.ToMesh();
    });

    private static readonly RunLocal<Material> SharedMolten = new(() => new Material(Shaders.Unlit)
    {
        Texture = new Texture(TextureSize, TextureSize, PaintCrust) { Repeats = true },
    });

    public static Material Molten => SharedMolten.Value;

    /// <summary>
    /// Plates of cooling crust round scattered seeds, with the glow showing in the cracks between them.
    /// </summary>
    private static void PaintCrust(SKCanvas canvas)
    {
        var random = new Random(2);
        var seeds = Enumerable.Range(0, Cells * Cells)
            .Select(i => new Vector2(i % Cells + random.Between(0, 0.8f), i / Cells + random.Between(0, 0.8f)))
            .ToArray();

        canvas.Texels(TextureSize, TextureSize, (x, y) =>
        {
            var depth = DepthInPlate(new Vector2(x, y) * Cells / TextureSize, seeds);
            // Flame at the crack turns to Ember by 0.16, and from 0.14 the crust colour takes
            // over.
            var glow = Color.Lerp(Palette.Flame, Palette.Ember, Maths.InverseLerp(0.03f, 0.16f, depth));
            return Color.Lerp(glow, Color.Hex(0xD8232F), Maths.InverseLerp(0.14f, 0.42f, depth));
        });
    }

    /// <summary>Zero on a crack. Distances wrap round the edges, so that the pattern repeats.</summary>
    private static float DepthInPlate(Vector2 point, Vector2[] seeds)
    {
        var (nearest, next) = (float.MaxValue, float.MaxValue);
        // A new nearest seed pushes the old one into second place: with 2 and 5 held, a distance
        // of 1 leaves 1 and 2.
        foreach (var seed in seeds)
        {
            var way = seed - point;
            // Takes the shorter way round: from x = 0.1 to a seed at 3.9 the way is 3.8, which
            // becomes -0.2.
            var distance = (way - Vector2.Round(way / Cells) * Cells).Length();
            (nearest, next) = (Math.Min(nearest, distance), Math.Min(next, Math.Max(nearest, distance)));
        }

        return next - nearest;
    }
}
