/*
 * Models belts, trampolines and fans, and paints the belt's moving-arrow texture. A belt is drawn
 * from three parts that must agree: Belt gives the surface and its texture coordinates, BeltFrame
 * the rollers and kerbs for the same size, and BeltMaterial one of two repeating textures made by
 * BeltWith and PaintBelt. The fan's blades are a mesh apart from its housing, as is the
 * trampoline's mat from its frame, so that either can move by itself. Belts and wind run along +Z.
 */
using SkiaSharp;

namespace Velmora.Content;

/// <summary>The machines that carry and throw the crowd: belts, fans and trampolines.</summary>
public static class MoverModels
{
    public const float TrampolineLength = 2.4f;
    /// <summary>
    /// The middle of the housing's ring, whose tube adds 0.18 outside it.
    /// </summary>
    public const float FanRadius = 1.15f;
    /// <summary>
    /// The height of the fan's axis above the floor. FanBlades does not include it.
    /// </summary>
    public const float FanHeight = 1.7f;

    /// <summary>The top of what lies on the floor: proud enough to be felt, and too low to trip over.</summary>
    public const float DeckHeight = 0.02f;

    /// <summary>
    /// The belt is narrower than its size by one whole kerb, so each side edge ends under the
    /// middle of a kerb: at a width of 4 the belt stops at 1.88, and the kerb covers 1.76 to 2.
    /// </summary>
    private const float Kerb = 0.24f;
    /// <summary>
    /// The width aimed at for one column of arrows. Belt rounds to whole columns so that no arrow
    /// is cut at the side, and keeps at least one: a width of 3 gives 1.5, hence 2 columns, and 0.8
    /// gives 0.4, hence 1.
    /// </summary>
    private const float LaneWidth = 2;
    /// <summary>
    /// Arrows along one repeat of the texture. TextureLength is fixed by the movement factor, so
    /// raising this packs the arrows closer without changing their pace.
    /// </summary>
    private const int ArrowsInTexture = 6;
    /// <summary>
    /// Texels along each side of an arrow's square cell; the whole texture is 96 by 576.
    /// </summary>
    private const int ArrowCell = 96;

    /// <summary>The length of belt that one texture must cover for its arrows to keep pace with the load.</summary>
    private const float TextureLength = 1 / ConveyorViewSystem.TextureMovementFactor;

    /// <summary>
    /// Each belt colour has one material, shared by the belts that use it, since size lives in the
    /// mesh and not in the material.
    /// </summary>
    private static readonly RunLocal<Material> HelpfulBelt = new(() => BeltWith(Palette.GateGreen));
    private static readonly RunLocal<Material> HinderingBelt = new(() => BeltWith(Palette.Hazard));

    /// <summary>Runs along +Z.</summary>
    public static readonly ModelCache<(float Width, float Length)> Belt = new(size => new MeshBuilder()
        .At(0, DeckHeight, 0).Quad(size.Width - Kerb, size.Length - Kerb)
        .MapUv(point => new Vector2(
            (point.X / (size.Width - Kerb) + 0.5f) * Math.Max(MathF.Round(size.Width / LaneWidth), 1),
            point.Z / TextureLength))
        .ToMesh());

    /// <summary>
    /// One end roller and one kerb are modelled, and the half turn supplies the others. Bolts stand
    /// one unit apart, their number cut to a whole one: a length of 5.6 has 5 a side.
    /// </summary>
    public static readonly ModelCache<(float Width, float Length)> BeltFrame = new(size => new MeshBuilder().Detail(12)
        .Around(2, half => half
            .Paint(Palette.DarkSteel, Palette.Steel).At(0, -0.02f, (size.Length - Kerb) / 2).Turn(0, 0, 90)
            .Cylinder(0.17f, size.Width - Kerb)
            .Paint(Palette.GateBlue).At((size.Width - Kerb) / 2, 0.02f, 0)
            .Box(Kerb, 0.22f, size.Length, rounding: 0.08f)
            .Detail(6).Paint(Palette.Snow).At((size.Width - Kerb) / 2, 0.12f, 0)
            .Row((int)size.Length, Vector3.Forward, bolt => bolt.Dome(0.07f)))
        .ToMesh());

    /// <summary>By its width.</summary>
    public static readonly ModelCache<float> TrampolineFrame = new(width => new MeshBuilder().Detail(12)
        .Around(2, half => half
            .Paint(Palette.GateBlue).At(0, 0.08f, TrampolineLength / 2 - 0.15f).Box(width, 0.26f, 0.3f, rounding: 0.12f)
            .At(width / 2 - 0.15f, 0.08f, 0).Box(0.3f, 0.26f, TrampolineLength, rounding: 0.12f)
            .Paint(Palette.Snow).Mirrored(corner => corner
                .At(width / 2 - 0.17f, 0.12f, TrampolineLength / 2 - 0.17f).Ball(0.26f))
            .Detail(6).At(0, 0.08f, TrampolineLength / 2 - 0.42f).Row((int)(width / 0.45f) - 1, 0.45f * Vector3.Right,
                spring => spring.Turn(90, 0, 0).Cylinder(0.06f, 0.34f)))
        .Paint(Palette.TextOutline).At(0, DeckHeight, 0).Quad(width - 0.2f, TrampolineLength - 0.2f)
        .ToMesh());

    /// <summary>By its width.</summary>
    public static readonly ModelCache<float> TrampolineMat = new(width => new MeshBuilder()
        .Paint(Palette.GateGreen).At(0, 0.06f, 0).Box(width - 0.8f, 0.14f, TrampolineLength - 1.05f, rounding: 0.07f)
        .Paint(Color.White).At(0, 0.13f, 0).Row(Math.Max((int)(width / 1.6f), 1), 1.45f * Vector3.Right, lane => lane
            .Row(2, 0.48f * Vector3.Forward, arrow => arrow
                .Turn(90, 0, 0).Extrude(Outline.Chevron(1, 0.6f, 0.26f), 0.02f)))
        .ToMesh());

    /// <summary>Blows along +Z, and stands on a post that reaches down past the track's edge.</summary>
    public static readonly RunLocal<Mesh> FanHousing = new(() => new MeshBuilder().Detail(24)
        .Paint(Palette.DarkSteel, Palette.Steel).At(0, 0.3f, -0.5f).Cylinder(0.16f, 2.6f)
        .Paint(Palette.GateBlue.Darker(0.2f)).At(0, -0.2f, -0.5f).Cylinder(0.6f, 0.9f, rounding: 0.2f)
        .At(0, FanHeight, 0).Turn(90, 0, 0).Group(head => head
            .Paint(Palette.GateBlue).Scale(1, 1.6f, 1).Torus(FanRadius, 0.18f)
            .At(0, -0.55f, 0).Ball(0.45f, 0.4f, 0.45f)
            .Paint(Palette.TextOutline).At(0, -0.18f, 0).Cylinder(FanRadius, 0.08f))
        .ToMesh());

    /// <summary>
    /// Centred on its hub at the origin and facing along Z, so it spins in place when turned about
    /// Z; whoever places it must lift it to FanHeight to sit in the housing.
    /// </summary>
    public static readonly RunLocal<Mesh> FanBlades = new(() => new MeshBuilder().Detail(12)
        .Turn(90, 0, 0).Group(rotor => rotor
            .Paint(Palette.Hazard).Ball(0.24f, 0.3f, 0.24f)
            .Paint(Palette.Snow).Around(4, blade => blade.At(0.55f, 0.05f, 0).Turn(22, 0, 0).Ball(0.46f, 0.05f, 0.27f)))
        .ToMesh());

    /// <summary>A wisp of wind that travels along +Z and curls at its head.</summary>
    public static readonly RunLocal<Mesh> Gust = new(() => new MeshBuilder().Detail(6).Paint(Color.Hex(0x5FD0FF))
        .Tube(
            Outline.Smooth(
                [new(0, 0, -1.3f), new(0, 0, 0.6f), new(0, 0.4f, 0.75f), new(0, 0.55f, 0.3f), new(0, 0.25f, 0.2f)], 2),
            radius: 0.025f,
            endRadius: 0.07f)
        .ToMesh());

    /// <summary>Arrows on the floor under the wind, which blows along +Z.</summary>
    public static readonly ModelCache<(float Width, float Length)> WindArrows = new(size => new MeshBuilder()
        .Paint(Palette.GateBlue.Lighter(0.45f))
        .Row(Math.Max((int)(size.Width / 2.6f), 1), 2.6f * Vector3.Right, lane => lane
            .Row((int)(size.Length / 1.5f), 1.5f * Vector3.Forward, arrow => arrow
                .Turn(90, 0, 0).Extrude(Outline.Chevron(1.7f, 0.85f, 0.36f), 0.024f)))
        .ToMesh());

    public static Material BeltMaterial(bool isHelpful) => (isHelpful ? HelpfulBelt : HinderingBelt).Value;

    /// <summary>
    /// The texture has to repeat, because Belt's coordinates run past 1 across several columns and
    /// along a long belt.
    /// </summary>
    private static Material BeltWith(Color arrowColor) => new(Shaders.Lit)
    {
        Gloss = 0.15f,
        Texture = new Texture(ArrowCell, ArrowsInTexture * ArrowCell, canvas => PaintBelt(canvas, arrowColor))
        {
            Repeats = true,
        },
    };

    private static void PaintBelt(SKCanvas canvas, Color arrowColor)
    {
        canvas.Clear(Color.Hex(0x4A5480).ToSkia());
        // From here on one unit is one cell, so the paths below hold whatever ArrowCell is.
        canvas.Scale(ArrowCell);
        for (var cell = 0; cell < ArrowsInTexture; cell++)
        {
            // Two bands half a cell apart stay evenly spaced across the joints between cells and
            // between repeats. They come before the arrow, which must lie on top.
            canvas.Fill("M0 0 h1 v0.06 h-1Z M0 0.5 h1 v0.06 h-1Z", Color.Hex(0x3A4268));
            canvas.Stroke("M0.22 0.7 L0.5 0.36 L0.78 0.7", arrowColor, 0.19f);
            // The shifts add up, each cell starting where the last one ended.
            canvas.Translate(0, 1);
        }
    }
}
