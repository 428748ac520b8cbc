/*
 * Models saws, spike beds, spinners and hammers, sharing the striped bars and spikes of Markings.
 * Moving parts are kept apart from what stays still: the blade from its slot, the bar from its
 * base, the hammer from its gantry. Parts of one trap must be given matching sizes; SpinnerBase,
 * for one, draws its ring of dashes at half the bar's length. The hammer has its pivot at the
 * origin, so it must be placed at HammerPivotHeight, where the gantry's beam is, and swung about
 * that point.
 */
namespace Velmora.Content;

/// <summary>The things of steel that kill.</summary>
public static class TrapModels
{
    /// <summary>
    /// The height of the points above the floor, as the spikes of a bed start from y = 0. The steel
    /// part ends at 0.55 of this, about 0.41, and the red tip makes up the rest.
    /// </summary>
    public const float SpikeHeight = 0.75f;
    /// <summary>
    /// The height of the bar's axis, already built into SpinnerBar, so the mesh is placed at floor
    /// level and turned about Y.
    /// </summary>
    public const float SpinnerBarHeight = 0.46f;
    /// <summary>
    /// The bare bar without its collars and spikes. Round an axis at 0.46 it spans heights from
    /// 0.15 to 0.77, so a larger radius brings it closer to the floor unless SpinnerBarHeight grows
    /// too.
    /// </summary>
    public const float SpinnerBarRadius = 0.31f;

    /// <summary>Short enough that the head stays in the picture of a squad on either side as it swings back.</summary>
    public const float HammerArm = 3.5f;

    /// <summary>
    /// The radius of the steel striking ends; the red and yellow parts between them are slightly
    /// slimmer. It enters into HammerPivotHeight, 3.5 + 0.8 + 0.5 = 4.8, so a bigger head raises
    /// the gantry as well and keeps its gap to the floor.
    /// </summary>
    public const float HammerRadius = 0.8f;
    /// <summary>
    /// Measured along X across both mirrored halves, without the studs. Each half ends 1 from the
    /// arm, and its studs reach 0.35 beyond that.
    /// </summary>
    public const float HammerHeadLength = 2;

    /// <summary>At the bottom the head clears the floor by half a metre, and it rises over heads near its ends.</summary>
    public const float HammerPivotHeight = HammerArm + HammerRadius + 0.5f;

    /// <summary>
    /// Spikes in a bed have a base radius of 0.22, so this leaves 0.08 between neighbouring bases.
    /// </summary>
    private const float SpikePitch = 0.52f;

    /// <summary>Of radius 1, facing along Z.</summary>
    public static readonly RunLocal<Mesh> SawBlade = new(() => new MeshBuilder().Detail(24)
        .Paint(Palette.DarkSteel).Extrude(Outline.Star(16, 1, 0.78f, lean: 0.85f), 0.09f, bevel: 0.02f)
        .Turn(90, 0, 0).Group(face => face
            .Paint(Palette.Steel.Lighter(0.35f)).Cylinder(0.7f, 0.14f, rounding: 0.03f)
            .Paint(Palette.Steel.Darker(0.12f)).Cylinder(0.52f, 0.16f)
            .Paint(Palette.Steel.Lighter(0.5f)).Cylinder(0.48f, 0.18f)
            .Paint(Palette.Danger).Cylinder(0.3f, 0.32f, rounding: 0.07f)
            .Detail(10).Paint(Palette.Snow).Ball(0.11f, 0.24f, 0.11f)
            .Paint(Palette.Danger).Around(4, rivet => rivet.At(0.6f, 0, 0).Ball(0.06f, 0.11f, 0.06f)))
        .ToMesh());

    /// <summary>By its length.</summary>
    public static readonly ModelCache<float> SawSlot = new(length => new MeshBuilder()
        .HazardFrame(length, 0.9f, kerb: 0.28f)
        .Paint(Palette.Ink).At(0, 0.03f, 0).Quad(length - 0.2f, 0.6f)
        .ToMesh());

    /// <summary>
    /// Fills the bed with a centred grid, counting each direction separately: a bed 3 wide and 2
    /// long has 3 rows of 5 spikes. The grid keeps its pitch rather than stretching, so a size
    /// between two counts leaves a wider margin by the kerb.
    /// </summary>
    public static readonly ModelCache<(float Width, float Length)> SpikeBed = new(size => new MeshBuilder()
        .HazardFrame(size.Width, size.Length, kerb: 0.2f)
        .Paint(Palette.DarkSteel.Darker(0.35f)).At(0, 0.05f, 0).Quad(size.Width - 0.2f, size.Length - 0.2f)
        .Row(SpikesAlong(size.Length), SpikePitch * Vector3.Forward, row => row
            .Row(SpikesAlong(size.Width), SpikePitch * Vector3.Right, place => place.Spike(0.22f, SpikeHeight)))
        .ToMesh());

    /// <summary>By its length.</summary>
    public static readonly ModelCache<float> SpinnerBar = new(length => new MeshBuilder()
        .Paint(Palette.DarkSteel, Palette.Steel).At(0, 0.45f, 0).Cylinder(0.48f, 0.8f, rounding: 0.1f)
        .Paint(Palette.Danger).At(0, 0.85f, 0).Dome(0.36f)
        .At(0, 1.1f, 0).Spike(0.16f, 0.5f)
        .At(0, SpinnerBarHeight, 0).Turn(0, 0, 90).Group(bar => bar
            .Paint(Palette.Danger).Cylinder(SpinnerBarRadius, length - 0.6f, rounding: 0.1f)
            .Row((int)((length - 0.6f) / 0.6f), 0.6f * Vector3.Up, collar => collar
                .Detail(12).Paint(Palette.DarkSteel).Cylinder(SpinnerBarRadius + 0.025f, 0.12f)
                .Around(4, side => side.At(0, 0, 0.27f).Turn(90, 0, 0).Spike(0.13f, 0.36f))))
        .Around(2, end => end.At(length / 2 - 0.35f, SpinnerBarHeight, 0).Turn(0, 0, -90).Spike(0.2f, 0.5f))
        .ToMesh());

    /// <summary>
    /// The foot of a spinner, and dashes on the floor round all that it reaches; by the bar's length.
    /// </summary>
    public static readonly ModelCache<float> SpinnerBase = new(length => new MeshBuilder().Detail(24)
        .Paint(Palette.Hazard).At(0, 0.05f, 0).Cylinder(0.85f, 0.14f, rounding: 0.05f)
        .Paint(Palette.Ink).Around(8, stripe => stripe.At(0, 0.125f, 0.62f).Quad(0.22f, 0.36f))
        .Paint(Palette.Danger.Lighter(0.15f))
        .Around((int)(4 * length), dash => dash.At(0, 0.012f, length / 2).Quad(0.48f, 0.18f))
        .ToMesh());

    /// <summary>Hangs from its pivot.</summary>
    public static readonly RunLocal<Mesh> Hammer = new(() => new MeshBuilder()
        .Paint(Palette.Danger).Turn(90, 0, 0).Cylinder(0.42f, 0.8f, rounding: 0.12f)
        .Paint(Palette.Snow).Ball(0.2f, 0.2f, 0.5f)
        .Paint(Palette.DarkSteel, Palette.Steel).At(0, -HammerArm / 2, 0).Cylinder(0.16f, HammerArm)
        .Detail(24).At(0, -HammerArm, 0).Mirrored(half => half.Turn(0, 0, -90).Group(face => face
            .Paint(Palette.Danger).At(0, 0.4f, 0).Cylinder(HammerRadius - 0.08f, 0.8f)
            .Paint(Palette.Hazard).At(0, 0.06f, 0).Cylinder(HammerRadius - 0.04f, 0.16f)
            .Paint(Palette.Steel).At(0, HammerHeadLength / 2 - 0.2f, 0).Cylinder(HammerRadius, 0.4f, rounding: 0.12f)
            .Around(5, stud => stud.At(0.42f, HammerHeadLength / 2, 0).Spike(0.17f, 0.35f))))
        .ToMesh());

    /// <summary>The frame that a hammer hangs from, by the width of the track that it spans.</summary>
    public static readonly ModelCache<float> Gantry = new(width => new MeshBuilder()
        .At(0, HammerPivotHeight, 0).HazardBar(width + 0.4f, 0.4f, 0.36f)
        .Mirrored(side => side
            .Paint(Palette.DarkSteel, Palette.Steel).At(width / 2 + 0.25f, HammerPivotHeight / 2, 0)
            .Cylinder(0.2f, HammerPivotHeight)
            .Paint(Palette.DarkSteel).At(width / 2 + 0.25f, 0.1f, 0).Box(0.7f, 1, 0.9f, rounding: 0.15f)
            .Paint(Palette.Danger).At(width / 2 + 0.25f, HammerPivotHeight, 0).Ball(0.38f))
        .Paint(Palette.Danger.Lighter(0.35f))
        .Row((int)(width / 0.75f), 0.75f * Vector3.Right, dash => dash.At(0, 0.012f, 0).Quad(0.45f, 0.13f))
        .ToMesh());

    /// <summary>
    /// Holds back 0.3 for the margins and drops the fraction: a length of 3 gives 2.7 / 0.52 =
    /// 5.19, hence 5. The lower limit leaves one spike in a bed too short for the division, such as
    /// 0.5, which would otherwise come to 0.
    /// </summary>
    private static int SpikesAlong(float length) => Math.Max((int)((length - 0.3f) / SpikePitch), 1);
}
