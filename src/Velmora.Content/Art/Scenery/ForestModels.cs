/*
 * Models forest scenery: grass-topped pillars that carry trees, toadstools and bushes, and a daisy
 * that stands without one. Pillar starts a builder whose lawn surface is at height 0, so plants
 * are placed on it with a Y of 0. The tree and toadstool helpers wrap their parts in a Group,
 * which lets a caller move or scale a whole plant at once, as Grove does.
 */
namespace Velmora.Content;

/// <summary>The forest's grass-topped pillars, each with its origin in the middle of its lawn.</summary>
public static class ForestModels
{
    /// <summary>Long enough to end out of sight in the haze.</summary>
    private const float PillarLength = 9;

    public static readonly RunLocal<Mesh> Oak =
        new(() => Pillar(2.5f).RoundTree(Green).At(0.75f, 0, -0.7f).Bush().ToMesh());

    public static readonly RunLocal<Mesh> Cherry =
        new(() => Pillar(2.5f).RoundTree(Pink).At(-0.7f, 0, -0.75f).Bush().ToMesh());

    public static readonly RunLocal<Mesh> Pine = new(() => Pillar(2.4f).PineTree().At(0.8f, 0, -0.8f).Bush().ToMesh());

    public static readonly RunLocal<Mesh> Toadstools = new(() => Pillar(2.1f)
        .At(-0.2f, 0, 0.2f).Toadstool()
        .At(0.55f, 0, -0.5f).Scale(0.55f).Toadstool()
        .At(-0.6f, 0, -0.6f).Bush()
        .ToMesh());

    public static readonly RunLocal<Mesh> Grove = new(() => Pillar(3.6f)
        .At(-0.7f, 0, 0.6f).Scale(1.1f).PineTree()
        .At(0.8f, 0, -0.4f).Scale(0.8f).RoundTree(Green)
        .At(-0.9f, 0, -1.1f).Scale(0.5f).Toadstool()
        .ToMesh());

    public static readonly RunLocal<Mesh> Daisy = new(() => new MeshBuilder().Detail(8)
        .Paint(Color.Hex(0x4CC455)).Around(3, leaf => leaf.At(0, 0.01f, 0.2f).Ball(0.1f, 0.02f, 0.19f))
        .Paint(Color.White).Around(6, petal => petal.At(0.14f, 0.05f, 0).Ball(0.11f, 0.03f, 0.07f))
        .Paint(Palette.Gold).At(0, 0.06f, 0).Dome(0.075f)
        .ToMesh());

    /// <summary>
    /// Pairs run from the bottom colour to the top one, the order in which RoundTree paints them.
    /// </summary>
    private static (Color, Color) Green => (Color.Hex(0x3DB52E), Color.Hex(0x9BEA45));

    private static (Color, Color) Pink => (Color.Hex(0xFF86BC), Color.Hex(0xFFC4DE));

    /// <summary>
    /// The lawn fills -0.48 to 0 and the column -9.2 to -0.2, so the column's top is buried in the
    /// lawn. The lawn juts out 0.2 on each side.
    /// </summary>
    private static MeshBuilder Pillar(float width) => new MeshBuilder()
        .Detail(6).Paint(Palette.Pillar.Lighter(0.6f), Palette.Pillar)
        .At(0, -PillarLength / 2 - 0.2f, 0).Box(width - 0.4f, PillarLength, width - 0.4f, rounding: 0.14f)
        .Paint(Color.Hex(0x5CC648), Color.Hex(0x98E870)).At(0, -0.24f, 0).Box(width, 0.48f, width, rounding: 0.15f);

    extension(MeshBuilder model)
    {
        // The trunk ends at 1.4, inside the big ball, whose underside is at 1.15. A shorter trunk
        // would leave the crown floating.
        private MeshBuilder RoundTree((Color Bottom, Color Top) leaves) => model.Group(tree => tree
            .Trunk(height: 1.4f)
            .Paint(leaves.Bottom, leaves.Top).Detail(12).At(0, 2.1f, 0).Ball(0.95f)
            .Detail(9).At(-0.68f, 1.55f, -0.25f).Ball(0.58f).At(0.66f, 1.6f, -0.3f).Ball(0.62f));

        private MeshBuilder PineTree() => model.Group(tree =>
        {
            tree.Trunk(height: 0.9f).Detail(10).Paint(Color.Hex(0x14B068), Color.Hex(0x5CE89C));
            for (var tier = 0; tier < 3; tier++)
            {
                // Radii shrink from 1.05 through 0.82 to 0.59. Tiers are 1.35 tall but only 0.72
                // apart, so each upper one hides its base in the one below, and the tree ends at
                // 3.49.
                var radius = 1.05f - 0.23f * tier;
                tree.At(0, 0.7f + 0.72f * tier, 0)
                    .Lathe(new(0.9f * radius, 0), new(radius, 0.1f), new(0.88f * radius, 0.26f), new(0, 1.35f));
            }
        });

        // The cap is a dome flattened to 0.6 high, from 0.75 to 1.35. At 0.53 from the axis its
        // surface is near 1.17, so spots set at 1.15 and tilted by 40 degrees lie on the slope.
        private MeshBuilder Toadstool() => model.Group(toadstool => toadstool
            .Detail(8).Paint(Color.Hex(0xFFF1DC)).Lathe(new(0.3f, 0), new(0.2f, 0.9f))
            .Detail(12).Paint(Color.Hex(0xFF7A59), Color.Hex(0xFF9A6B)).At(0, 0.75f, 0).Scale(1, 0.8f, 1).Dome(0.75f)
            .Detail(6).Paint(Color.White)
            .Around(5, spot => spot.At(0, 1.15f, -0.53f).Turn(-40, 0, 0).Scale(1, 0.35f, 1).Dome(0.16f)));

        // Has no Group and sets no position, so the caller's At places the dome directly.
        private MeshBuilder Bush() =>
            model.Detail(8).Paint(Palette.Leaf, Color.Hex(0x4ED37E)).Scale(1, 1.3f, 1).Dome(0.3f);

        /// <summary>With the shade of its crown painted on the lawn.</summary>
        private MeshBuilder Trunk(float height) => model
            .Detail(12).Paint(Color.Hex(0x6CCE54)).At(0.15f, 0.01f, 0.05f).Disc(0.8f)
            .Detail(6).Paint(Palette.Wood.Darker(0.1f), Palette.Wood)
            .Lathe(new(0.27f, 0), new(0.19f, 0.3f), new(0.15f, height));
    }
}
