/*
 * Models the coins, crates, barrels and blocks on the track, with the measures that other code
 * needs to place them. Crates and coins are centred on the origin, while barrels and blocks stand
 * on y = 0. A block with a clearance takes two meshes of the same size key: Block for the legs and
 * badge, and BridgeDeck for the see-through slab. Both get their shape from BlockOutline and their
 * height from BlockTop, which keeps them aligned.
 */
namespace Velmora.Content;

/// <summary>The things that lie about on the track: coins, crates, barrels and blocks.</summary>
public static class PropModels
{
    /// <summary>
    /// The outer edge of the rim: the ring's middle at 0.39 plus its tube of 0.07.
    /// </summary>
    public const float CoinRadius = 0.46f;
    public const float BarrelRadius = 0.55f;
    public const float BarrelHeight = 1.45f;
    public const float BlockHeight = 1.1f;

    /// <summary>
    /// The star is 0.19 thick and the disc 0.1, so the star stands out on both faces; the stretched
    /// rim, at 0.196, is just proud of it.
    /// </summary>
    public static readonly RunLocal<Mesh> Coin = new(() => new MeshBuilder().Detail(20)
        .Paint(Color.Hex(0xF59300)).Turn(90, 0, 0).Cylinder(CoinRadius - 0.06f, 0.1f)
        .Paint(Color.Hex(0xFFAE14), Palette.Gold).Turn(90, 0, 0).Scale(1, 1.4f, 1).Torus(CoinRadius - 0.07f, 0.07f)
        .Paint(Color.Hex(0xFFF3B0)).Extrude(Outline.Star(5, 0.27f, 0.13f), 0.19f, bevel: 0.025f)
        .ToMesh());

    /// <summary>A cube of side 1 about its middle, by whether it is heavy.</summary>
    public static readonly ModelCache<bool> Crate = new(isHeavy =>
    {
        // Weight changes the colours here and the emblem in Face, but not the size.
        var (panel, frame) = isHeavy ? (Palette.DarkSteel, Palette.Steel) : (Palette.Wood, Color.Hex(0xF0B473));
        return new MeshBuilder().Detail(8)
            .Around(4, side => side.At(0, 0, -0.44f).Group(Face))
            .At(0, 0.44f, 0).Turn(90, 0, 0).Group(Face)
            .At(0, -0.44f, 0).Turn(-90, 0, 0).Group(Face)
            .ToMesh();

        // Draws one side facing -Z about its own middle. Set at 0.44 from the crate's middle, the
        // frame's half thickness of 0.06 brings it out to 0.5, which makes the cube's side 1.
        void Face(MeshBuilder face)
        {
            face.Paint(panel).Row(3, 0.27f * Vector3.Up, plank => plank.Box(0.86f, 0.27f, 0.05f, rounding: 0.018f))
                .Paint(frame).Turn(90, 0, 0)
                .Around(4, edge => edge.At(0, 0, 0.425f).Box(1, 0.12f, 0.15f, rounding: 0.03f));
            // A heavy crate bears the same badge as other pieces that call for big units; a light
            // one has a plain diagonal brace.
            if (isHeavy)
                face.At(0, 0, -0.04f).Scale(0.28f).SizeBadge(wantsBig: true);
            else
                face.Turn(0, 0, 45).Box(1.1f, 0.14f, 0.1f, rounding: 0.02f);
        }
    });

    /// <summary>
    /// The fuse ends exactly at FuseTip, which is public so that something can be placed there.
    /// </summary>
    public static readonly RunLocal<Mesh> Barrel = new(() => new MeshBuilder().Detail(20)
        .Paint(Palette.Danger.Darker(0.15f), Palette.Danger).At(0, BarrelHeight / 2, 0)
        .Cylinder(BarrelRadius, BarrelHeight, rounding: 0.1f)
        .Paint(Palette.DarkSteel).At(0, BarrelHeight / 2, 0)
        .Row(2, 1.2f * Vector3.Up, hoop => hoop.Torus(BarrelRadius, 0.06f))
        .At(0, BarrelHeight, 0).Cylinder(0.16f, 0.14f, rounding: 0.04f)
        .At(0, BarrelHeight / 2, -BarrelRadius).Group(sign => sign
            .Paint(Palette.Hazard).Extrude(Outline.Star(8, 0.46f, 0.3f), 0.12f, bevel: 0.02f)
            .Detail(8).Paint(Palette.Ink).Limb(new Vector3(0, 0.19f, -0.05f), new Vector3(0, 0, -0.05f), 0.07f, 0.05f)
            .At(0, -0.18f, -0.05f).Ball(0.065f))
        .Detail(6).Paint(Palette.Ink)
        .Tube(Outline.Smooth([new(0, BarrelHeight, 0), new(0, BarrelHeight + 0.35f, 0), FuseTip], 2), 0.04f)
        .ToMesh());

    /// <summary>
    /// The inner star is the thicker, so it shows on both sides instead of sharing a plane with the
    /// outer one.
    /// </summary>
    public static readonly RunLocal<Mesh> Spark = new(() => new MeshBuilder()
        .Paint(Palette.Ember).Extrude(Outline.Star(7, 0.27f, 0.12f), 0.04f)
        .Paint(Palette.Flame).Extrude(Outline.Star(7, 0.16f, 0.08f), 0.08f)
        .ToMesh());

    /// <summary>
    /// A slab with a prow that points at the squad; with a clearance it stands on legs, and this holds only the legs
    /// and the badge, for the slab is <see cref="BridgeDeck"/>.
    /// </summary>
    public static readonly ModelCache<(float Width, float Length, float Clearance)> Block = new(size =>
    {
        var (x, top, isRaised) = (size.Width / 2, BlockTop(size.Clearance), size.Clearance > 0);
        var outline = BlockOutline(size.Width, size.Length);
        var model = new MeshBuilder().Detail(10);
        if (!isRaised)
            AddSlab(model, outline, Palette.Rim, size.Clearance);

        // A post at each of the five corners runs from the floor to the top, set in by 0.08. On a
        // raised block these are the legs.
        foreach (var corner in Outline.Inset(Outline.Anticlockwise(outline), 0.08f))
            model.Paint(Palette.Snow).Limb(new(corner.X, 0, corner.Y), new(corner.X, top, corner.Y), 0.13f);

        // The badge stands above the prow, 0.4 of the width behind its tip and tilted by 20
        // degrees.
        if (isRaised)
        {
            return model.At(0, top + 0.6f, 0.8f * x - size.Length / 2).Turn(20, 0, 0).Scale(0.6f)
                .SizeBadge(wantsBig: false).ToMesh();
        }

        // Arrows on both cheeks of the prow show the ways round it.
        return model.Paint(Palette.Snow).Mirrored(cheek => cheek
                .At(x / 2, top / 2, x / 2 - size.Length / 2).Turn(0, -45, 0).Row(
                    Math.Max((int)(2 * x), 1),
                    0.5f * Vector3.Right,
                    arrow => arrow.Turn(0, 0, -90).Extrude(Outline.Chevron(0.66f, 0.42f, 0.2f), 0.05f)))
            .ToMesh();
    });

    /// <summary>
    /// The slab of a block on legs: a single pane of tinted glass, seen through twice, so that the small units running
    /// under it stay in sight.
    /// </summary>
    public static readonly ModelCache<(float Width, float Length, float Clearance)> BridgeDeck = new(size =>
    {
        // Two layers at 0.3 leave 0.7 * 0.7, about half, of what lies behind them visible.
        const float Alpha = 0.3f;
        var top = BlockTop(size.Clearance);
        var color = Palette.GateTeal;
        return new MeshBuilder().Detail(10)
            .Paint(color.Darker(0.15f) with { A = Alpha }, color.Lighter(0.2f) with { A = Alpha })
            .At(0, (size.Clearance + top) / 2, 0).Turn(90, 0, 0)
            .Extrude(BlockOutline(size.Width, size.Length), top - size.Clearance, bevel: 0.1f)
            .ToMesh();
    });

    public static Vector3 FuseTip => new(0.28f, BarrelHeight + 0.45f, 0);

    /// <summary>
    /// The slab thins as the clearance grows, which holds the top at 1.1 until the thickness
    /// reaches 0.5. A clearance of 0.4 gives 0.7; from 0.6 on it stays 0.5 and the top rises, to
    /// 1.9 at a clearance of 1.4.
    /// </summary>
    public static float BlockThickness(float clearance) => Math.Max(BlockHeight - clearance, 0.5f);

    private static float BlockTop(float clearance) => clearance + BlockThickness(clearance);

    private static Vector2[] BlockOutline(float width, float length)
    {
        // The prow's sides run at 45 degrees, so it is half the width long: a width of 2 and
        // length of 6 put the tip at z = -3 and the shoulders at -2. The length must exceed half
        // the width, or the shoulders fall behind the back edge.
        var (x, z) = (width / 2, length / 2);
        return [new(0, -z), new(x, x - z), new(x, z), new(-x, z), new(-x, x - z)];
    }

    /// <summary>
    /// Adds to the model it is given, so Block can ignore the result. The lighter cap is centred on
    /// the top and stands 0.08 above it.
    /// </summary>
    private static MeshBuilder AddSlab(MeshBuilder model, Vector2[] outline, Color color, float clearance)
    {
        var top = BlockTop(clearance);
        return model.Paint(color.Darker(0.2f), color)
            .At(0, (clearance + top) / 2, 0).Turn(90, 0, 0).Extrude(outline, top - clearance, bevel: 0.1f)
            .Paint(color.Lighter(0.45f)).At(0, top, 0).Turn(90, 0, 0)
            .Extrude(Outline.Inset(Outline.Anticlockwise(outline), 0.24f), 0.16f, bevel: 0.06f);
    }
}
