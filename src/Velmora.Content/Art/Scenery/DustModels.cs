/*
 * Models desert scenery as meshes built in code, each wrapped in a RunLocal. The rock formations
 * stack one or more Strata, whose layers share the Crag outline and cycle through Bands, and then
 * set plants, stones or further rock at the height where a stack ends. Shade paints a dark disc
 * under the things that stand on the sand. Dunes goes its own way: MakeDunes writes vertices,
 * colours and triangles by hand.
 */
namespace Velmora.Content;

/// <summary>The desert's rocks and cacti, each with its origin on the sand.</summary>
public static class DustModels
{
    public const float DunesLength = 30;

    public static readonly RunLocal<Mesh> Butte = new(() => new MeshBuilder()
        .Shade(1.7f).Strata(4.2f, 1.6f, 1.3f, 1.35f, 1.15f, 1.3f)
        .At(0, 4.2f, 0).Scale(0.85f).TallCactus()
        .At(0.65f, 4.2f, -0.6f).Scale(0.4f).Stones()
        .ToMesh());

    public static readonly RunLocal<Mesh> Ledge = new(() => new MeshBuilder()
        .Shade(1.8f).Strata(3, 1.7f, 1.45f, 1.3f, 1.45f)
        .At(0, 3, 0).PaddleCactus()
        .ToMesh());

    /// <summary>
    /// The leaning cap starts at 6.5 while the column ends at 6.6, so the two overlap and no gap
    /// opens under the tilt.
    /// </summary>
    public static readonly RunLocal<Mesh> Hoodoo = new(() => new MeshBuilder()
        .Shade(1.6f).Strata(6.6f, 1.5f, 1.15f, 1, 0.8f, 0.62f, 0.5f)
        .At(0.08f, 6.5f, 0).Turn(0, 0, 7).Strata(1.1f, 0.9f, 1.1f)
        .ToMesh());

    public static readonly RunLocal<Mesh> Mesa = new(() => new MeshBuilder()
        .Shade(3.5f).Strata(6, 3.4f, 2.8f, 2.6f, 2.65f, 2.4f, 2.55f)
        .At(0.7f, 6, 0.6f).Strata(1.9f, 1.5f, 1.25f, 1.35f)
        .At(-1.4f, 6, -0.7f).Scale(0.6f).TallCactus()
        .ToMesh());

    /// <summary>
    /// The parts overlap on the way up: legs reach 5.2, shoulders run from 5 to 5.9, and the lintel
    /// from 5.8 to 7.2, where the cactus stands. A change to one height has to be carried through
    /// to those above it.
    /// </summary>
    public static readonly RunLocal<Mesh> Arch = new(() => new MeshBuilder()
        .Mirrored(leg => leg.At(2.1f, 0, 0).Group(rock => rock
            .Shade(1.3f).Strata(5.2f, 1.25f, 0.95f, 0.8f, 0.75f, 0.85f)))
        .Mirrored(shoulder => shoulder.At(1.75f, 5, 0).Scale(1.3f, 1, 1).Strata(0.9f, 0.95f))
        .At(0, 5.8f, 0).Scale(2.5f, 1, 1).Strata(1.4f, 1.25f, 1.1f)
        .At(1, 7.2f, 0).Scale(0.5f).TallCactus()
        .ToMesh());

    public static readonly RunLocal<Mesh> Saguaro =
        new(() => new MeshBuilder().Shade(0.7f).Scale(1.15f).TallCactus().ToMesh());

    public static readonly RunLocal<Mesh> PricklyPear =
        new(() => new MeshBuilder().Shade(0.7f).PaddleCactus().ToMesh());

    public static readonly RunLocal<Mesh> Boulders = new(() => new MeshBuilder().Shade(0.9f).Stones().ToMesh());

    public static readonly RunLocal<Mesh> Agave = new(() => new MeshBuilder().Detail(6)
        .Paint(Color.Hex(0x2FAF6A), Color.Hex(0x86E27A))
        .Around(7, leaf => leaf.Limb(new(0, 0.02f, 0.08f), new(0, 0.1f, 0.3f), 0.075f, 0.02f))
        .At(0, 0.08f, 0).Scale(0.55f).Blossom()
        .ToMesh());

    /// <summary>A tile of sand whose wavy ridges are only painted on.</summary>
    public static readonly RunLocal<Mesh> Dunes = new(MakeDunes);

    /// <summary>
    /// Static fields are initialised in textual order, so this array is still null while the fields
    /// above are being set. Their factories may read it only after that, when a mesh is asked for.
    /// </summary>
    private static readonly Color[] Bands =
        [Color.Hex(0xE0714A), Color.Hex(0xF5975A), Color.Hex(0xFFD6A8), Color.Hex(0xEC8050), Color.Hex(0xFBAC6C)];

    /// <summary>The uneven outline of a layer of rock with a radius of 1.</summary>
    private static readonly Vector2[] Crag =
    [
        new(1, 0.15f), new(0.55f, 0.85f), new(-0.4f, 0.9f), new(-1, 0.3f),
        new(-0.85f, -0.55f), new(-0.1f, -0.95f), new(0.75f, -0.7f),
    ];

    private static Color Sand => Color.Hex(0xFFE09A);

    private static Color SandShade => Color.Hex(0xF7BC6E);

    /// <summary>
    /// Lays 5 strips along Z, each 60 wide and with 41 pairs of points. Neighbouring strips repeat
    /// the points of their common crest instead of sharing them, so the colour can jump there from
    /// light to dark.
    /// </summary>
    private static Mesh MakeDunes()
    {
        const int Ridges = 5;
        const int Columns = 40;
        const float Spacing = DunesLength / Ridges;
        const float ColumnWidth = 1.5f;

        List<Vector3> points = [];
        List<Color> colors = [];
        List<int> triangles = [];
        for (var ridge = 0; ridge < Ridges; ridge++)
        {
            for (var column = 0; column <= Columns; column++)
            {
                // Runs before this column's points are added, so points.Count is the index of its
                // near point. Corners 2 and 3 belong to the next column, which is why the last
                // column makes no triangles.
                if (column < Columns)
                    triangles.AddRange(new[] { 0, 1, 3, 0, 3, 2 }.Select(corner => points.Count + corner));
                var x = (column - Columns / 2) * ColumnWidth;
                points.AddRange(Crest(ridge, x), Crest(ridge + 1, x));
                colors.AddRange(Color.Lerp(Sand, SandShade, 0.7f), Sand);
            }
        }

        return new Mesh { Vertices = [.. points], Triangles = [.. triangles], Colors = [.. colors] };

        // The remainder gives crest 5 the phase of crest 0, so the far edge repeats the near one
        // exactly 30 further on and tiles join without a seam. A sway of 1.1 against a spacing of
        // 6 keeps neighbouring crests from crossing.
        static Vector3 Crest(int ridge, float x) =>
            new(x, 0, ridge * Spacing + 1.1f * MathF.Sin(0.42f * x + 2.1f * (ridge % Ridges)));
    }

    extension(MeshBuilder model)
    {
        /// <summary>A stack of rock layers with these radii, from the bottom up.</summary>
        private MeshBuilder Strata(float height, params float[] radii) => model.Group(rock =>
        {
            // A height of 4.2 with five radii gives layers of 0.84. Each is extruded 0.12 thicker
            // than that, so neighbours bite into one another.
            var thickness = height / radii.Length;
            foreach (var (layer, radius) in radii.Index())
            {
                var color = Bands[layer % Bands.Length];
                rock.Paint(color, color.Lighter(0.15f))
                    .At(0, (layer + 0.5f) * thickness, 0).Turn(90, 7 * (layer % 3), 0)
                    .Extrude([.. Crag.Select(point => point * radius)], thickness + 0.12f, bevel: 0.12f);
            }
        });

        // The trunk's end at 2.4 plus its radius of 0.33 comes to 2.73, so the blossom at 2.74
        // sits on the tip. Both arms start on the axis, hidden inside the trunk.
        private MeshBuilder TallCactus() => model.Group(cactus => cactus
            .Detail(8).Paint(Color.Hex(0x22A55E), Color.Hex(0x6FDC6A)).Limb(Vector3.Zero, new(0, 2.4f, 0), 0.33f)
            .Detail(6)
            .Tube([new(0, 0.9f, 0), new(0.55f, 0.9f, 0), new(0.76f, 1.15f, 0), new(0.76f, 1.75f, 0)], 0.22f)
            .Tube([new(0, 1.3f, 0), new(-0.52f, 1.3f, 0), new(-0.72f, 1.52f, 0), new(-0.72f, 2.05f, 0)], 0.21f)
            .At(0, 2.74f, 0).Blossom());

        // The blossoms sit at the tips of the tilted pads: 0.45 along a 32 degree lean from
        // (-0.46, 1.2) ends near (-0.7, 1.58). Move or turn a pad and its blossom must follow.
        private MeshBuilder PaddleCactus() => model.Group(cactus => cactus
            .Detail(8).Paint(Color.Hex(0x2FAF6A), Color.Hex(0x86E27A)).At(0, 0.5f, 0).Ball(0.48f, 0.62f, 0.24f)
            .At(-0.46f, 1.2f, 0).Turn(0, 0, 32).Ball(0.33f, 0.45f, 0.18f)
            .At(0.42f, 1.28f, 0).Turn(0, 0, -26).Ball(0.37f, 0.5f, 0.18f)
            .At(-0.7f, 1.62f, 0).Blossom().At(0.64f, 1.78f, 0).Blossom());

        private MeshBuilder Blossom() => model.Detail(6).Paint(Color.Hex(0xFF6FAE)).Ball(0.16f, 0.13f, 0.16f);

        private MeshBuilder Stones() => model.Group(stones => stones
            .Detail(8).Paint(Bands[0], Bands[^1]).Scale(1, 1.1f, 0.9f).Dome(0.7f).At(0.7f, 0, -0.4f).Dome(0.4f));

        // Raised by 0.02 because the dunes lie at exactly 0, where two coplanar surfaces would
        // flicker.
        private MeshBuilder Shade(float radius) =>
            model.Detail(14).Paint(SandShade.Darker(0.08f)).At(0.12f * radius, 0.02f, 0).Disc(radius);
    }
}
