/*
 * Models the sea, its islands, boats and floating objects, with height 0 as the waterline. Island
 * starts a builder with the mound and its surf, and the island scenes add palms, rocks and other
 * props to it. Sailboat makes both boats from two colours. Props are set a little below the sand's
 * surface so that no gap shows on the slope, and floating hulls begin below 0 so that the water
 * cuts them.
 */
namespace Velmora.Content;

/// <summary>The sea's islands and all that floats on it, each with its origin on the waterline.</summary>
public static class OceanModels
{
    public const float SeaLength = 40;

    public static readonly RunLocal<Mesh> Sea =
        new(() => new MeshBuilder().Paint(Color.Hex(0x1CBDE6)).Quad(80, SeaLength).ToMesh());

    /// <summary>
    /// The mound is 0.58 high whatever its radius, so props need similar heights on any island. Its
    /// shallows at 0.02 and surf at 0.04 are stacked above the sea at 0, which keeps the flat discs
    /// from coinciding.
    /// </summary>
    public static readonly RunLocal<Mesh> PalmIsland = new(() => Island(1.6f)
        .At(-0.3f, 0.3f, 0).Palm()
        .At(0.8f, 0.2f, -0.5f).Rock(0.45f)
        .ToMesh());

    /// <summary>
    /// A palm's trunk leans 0.5 towards +X. Turning the second by 160 degrees makes the two lean
    /// apart.
    /// </summary>
    public static readonly RunLocal<Mesh> TwinPalms = new(() => Island(2.1f)
        .At(0.2f, 0.4f, 0.4f).Scale(1.1f).Palm()
        .At(-0.4f, 0.4f, -0.3f).Turn(0, 160, 0).Scale(0.8f).Palm()
        .Detail(8).Paint(Palette.Leaf, Palette.Grass).At(0.5f, 0.45f, -0.6f).Dome(0.5f)
        .ToMesh());

    public static readonly RunLocal<Mesh> Beach = new(() => Island(1.9f)
        .At(0.5f, 0.3f, 0.7f).Turn(0, 200, 0).Palm()
        .At(-0.6f, 0.3f, -0.6f).Turn(-8, 0, 12).Parasol()
        .Detail(8).Paint(Palette.Hazard).At(0.8f, 0.6f, -0.8f).Ball(0.24f)
        .ToMesh());

    public static readonly RunLocal<Mesh> Lighthouse = new(() =>
    {
        var model = Island(2).At(1.1f, 0.1f, -0.8f).Rock(0.6f).At(-1.2f, 0.1f, -0.5f).Rock(0.7f).Detail(14);
        for (var band = 0; band < 5; band++)
        {
            // Each band begins at the radius and height where the last one ended: band 0 goes from
            // 1.05 to 0.97 and band 1 goes on from 0.97. The fifth ends at a radius of 0.65 and a
            // height of 5.3.
            model.Paint(int.IsEvenInteger(band) ? Palette.Snow : Coral)
                .Lathe(new(1.05f - 0.08f * band, 0.3f + band), new(0.97f - 0.08f * band, 1.3f + band));
        }

        // The heights continue from the tower's top at 5.3: the gallery spans 5.25 to 5.45 and the
        // lamp 5.45 to 6.25. Door and window are set at different depths because the tower tapers,
        // so that both stand about 0.05 proud of the wall.
        return model
            .Paint(Navy).At(0, 5.35f, 0).Cylinder(0.95f, 0.2f)
            .Paint(Color.Hex(0xFFE45C), Color.Hex(0xFFF8C0)).At(0, 5.85f, 0).Cylinder(0.5f, 0.8f)
            .Paint(Coral).At(0, 6.6f, 0).Cone(0.78f, 0.75f)
            .Detail(6).Paint(Navy).At(0, 0.85f, -0.95f).Box(0.45f, 0.8f, 0.2f, 0.1f)
            .At(0, 2.8f, -0.8f).Box(0.3f, 0.45f, 0.2f, 0.1f)
            .ToMesh();
    });

    public static readonly RunLocal<Mesh> RedBoat = new(() => Sailboat(Coral, Palette.Hazard));

    public static readonly RunLocal<Mesh> YellowBoat = new(() => Sailboat(Palette.Hazard, Color.Hex(0xFF7DB2)));

    /// <summary>
    /// The three painted sections share their end points, such as radius 0.54 at height 0.28, so
    /// the colours change without a gap. The last one closes at radius 0.
    /// </summary>
    public static readonly RunLocal<Mesh> Buoy = new(() => new MeshBuilder().Wake(0.62f).Detail(10)
        .Paint(Coral).Lathe(new(0.4f, -0.15f), new(0.52f, 0.1f), new(0.54f, 0.28f))
        .Paint(Palette.Snow).Lathe(new(0.54f, 0.28f), new(0.47f, 0.52f))
        .Paint(Coral).Lathe(new(0.47f, 0.52f), new(0.28f, 0.73f), new(0, 0.8f))
        .Detail(5).Paint(Palette.Snow).At(0, 1.25f, 0).Cylinder(0.05f, 1)
        .Paint(Palette.Hazard).Extrude([new(0, 1.75f), new(0.65f, 1.52f), new(0, 1.29f)], 0.05f)
        .ToMesh());

    /// <summary>
    /// The bands have a radius of 0.2 around a tube of 0.18, so they show on its outside.
    /// </summary>
    public static readonly RunLocal<Mesh> LifeRing = new(() => new MeshBuilder().Detail(12)
        .Paint(Palette.Snow).At(0, 0.1f, 0).Torus(0.46f, 0.18f)
        .Detail(8).Paint(Coral).Around(4, band => band.At(0.45f, 0.1f, 0).Turn(90, 0, 0).Cylinder(0.2f, 0.28f))
        .ToMesh());

    public static readonly RunLocal<Mesh> Starfish = new(() => new MeshBuilder().Detail(8)
        .Paint(Coral, Color.Hex(0xFF9C7A)).Scale(1, 0.7f, 1)
        .Around(5, arm => arm.Limb(Vector3.Zero, new(0, 0, 0.27f), 0.11f, 0.04f))
        .Detail(4).Paint(Color.White).Around(5, spot => spot.At(0, 0.055f, 0.14f).Dome(0.025f))
        .ToMesh());

    private static Color Coral => Color.Hex(0xFF5F57);

    private static Color Navy => Color.Hex(0x2B4C9B);

    /// <summary>A mound of sand in a ring of surf and shallows.</summary>
    private static MeshBuilder Island(float radius) => new MeshBuilder().Detail(18)
        .Paint(Color.Hex(0x5FE3EA)).At(0, 0.02f, 0).Disc(radius + 0.55f)
        .Paint(Color.White).At(0, 0.04f, 0).Disc(radius + 0.16f)
        .Paint(Color.Hex(0xF5C878), Color.Hex(0xFFEBB0))
        .Lathe(new(radius, 0), new(0.85f * radius, 0.28f), new(0.5f * radius, 0.5f), new(0, 0.58f));

    /// <summary>
    /// The round hull is squeezed to 0.55 in X and stretched to 1.3 in Z. The Group makes that
    /// scale apply to the whole body, but not to the mast and sails. The deck, 0.96 in radius, just
    /// overlaps the rim's inner edge of 0.95. Both sails turn by the same 40 degrees and start 0.1
    /// from the axis, clear of the mast's 0.06.
    /// </summary>
    private static Mesh Sailboat(Color hull, Color jib) => new MeshBuilder()
        .Scale(0.55f, 1, 1.2f).Wake(1.25f)
        .Scale(0.55f, 1, 1.3f).Group(body => body.Detail(12)
            .Paint(hull).Lathe(new(0.75f, -0.15f), new(1.05f, 0.2f), new(1.15f, 0.5f))
            .Paint(Palette.Snow).Lathe(new(1.15f, 0.5f), new(1.1f, 0.58f), new(0.95f, 0.58f))
            .Paint(Color.Hex(0xE8B070)).At(0, 0.57f, 0).Disc(0.96f))
        .Detail(6).Paint(Palette.Wood).At(0, 1.9f, 0).Cylinder(0.06f, 2.8f)
        .Paint(Color.White).Turn(0, 40, 0)
        .Extrude([new(0.1f, 0.85f), new(1.35f, 0.85f), new(0.9f, 2.1f), new(0.1f, 3.2f)], 0.05f)
        .Paint(jib).Turn(0, 40, 0).Extrude([new(-0.1f, 0.85f), new(-1, 0.85f), new(-0.1f, 2.8f)], 0.05f)
        .ToMesh();

    extension(MeshBuilder model)
    {
        // The crown's own Group sits at the trunk's bent end, so nuts and fronds are placed around
        // that point. Scaling X by 3 flattens a round tube into a broad leaf; its path rises to
        // 0.3 and then droops to -0.45.
        private MeshBuilder Palm() => model.Group(palm => palm
            .Detail(7).Paint(Palette.Wood, Color.Hex(0xE6AE6E))
            .Tube([Vector3.Zero, new(0.3f, 1.1f, 0), new(0.48f, 2.2f, 0), new(0.5f, 3.2f, 0)], 0.24f, 0.14f)
            .At(0.5f, 3.25f, 0).Group(crown => crown
                .Detail(6).Paint(Color.Hex(0x8A5630)).Around(3, nut => nut.At(0, -0.2f, -0.22f).Ball(0.17f))
                .Detail(4).Paint(Color.Hex(0x1FB057), Color.Hex(0x7FE650))
                .Around(7, frond => frond.Scale(3, 1, 1).Tube(
                    [new(0, 0, 0.1f), new(0, 0.3f, 0.55f), new(0, 0.28f, 1), new(0, 0, 1.4f), new(0, -0.45f, 1.65f)],
                    0.15f, 0.03f))));

        // The canopy's three rings meet at radii 0.6 and 0.32; move one edge and its neighbour's
        // must move too.
        private MeshBuilder Parasol() => model.Group(parasol => parasol
            .Detail(5).Paint(Palette.Snow).At(0, 0.7f, 0).Cylinder(0.04f, 1.4f)
            .Detail(10).Paint(Color.Hex(0xFF7DB2)).Lathe(new(0.85f, 1.25f), new(0.6f, 1.48f))
            .Paint(Palette.Snow).Lathe(new(0.6f, 1.48f), new(0.32f, 1.62f))
            .Paint(Color.Hex(0xFF7DB2)).Lathe(new(0.32f, 1.62f), new(0, 1.68f)));

        private MeshBuilder Rock(float radius) =>
            model.Detail(8).Paint(Palette.DarkSteel.Lighter(0.2f), Palette.Steel).Dome(radius);

        // At 0.08 it lies above the surf and shallows as well as the sea. A Scale set by the
        // caller stretches the disc, which is how the boats get a long wake.
        private MeshBuilder Wake(float radius) =>
            model.Detail(12).Paint(Color.Hex(0xC8F6FF)).At(0, 0.08f, 0).Disc(radius);
    }
}
