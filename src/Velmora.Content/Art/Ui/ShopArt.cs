/*
 * Paints the shop's flat pictures in code and builds the podium as a mesh, and holds them in
 * static members. The tiles differ only in the three colours that they hand to TileOf, so a change
 * of shape there reaches them all. The backdrop and the padlock have drawing code of their own, in
 * which later calls cover earlier ones.
 */
using static Velmora.Content.Shapes;

namespace Velmora.Content;

/// <summary>The shop's backdrop, and the podium and the tiles that its skins stand on.</summary>
public static class ShopArt
{
    private const int TileSize = 120;
    private const float Corner = 40;
    private const float Rim = 9;

    /// <summary>The stand of the skin on show. Its top is at y = 0.</summary>
    public static readonly RunLocal<Mesh> Podium = new(() => new MeshBuilder().Detail(48)
        .Paint(Tone.Violet.Dark, Tone.Violet.Main).At(0, -0.2f, 0).Cylinder(0.86f, 0.16f, rounding: 0.05f)
        .Paint(Palette.Gold).At(0, -0.115f, 0).Torus(0.69f, 0.03f)
        .Paint(Palette.RimLight, Palette.Snow).At(0, -0.07f, 0).Cylinder(0.68f, 0.14f, rounding: 0.04f)
        .ToMesh());

    /// <summary>
    /// The box reaches 8 units past the 8 by 256 picture on every side, so no softened edge of the
    /// shape falls inside it.
    /// </summary>
    public static Sprite Backdrop { get; } = new(8, 256, canvas =>
        canvas.Fill(Box(-8, -8, 24, 272, 0), Color.Hex(0x5A48DC), Color.Hex(0xC79BFF), Color.Hex(0xFFC9EC)));

    /// <summary>Plain white, to be tinted.</summary>
    public static Sprite Tile { get; } = TileOf(Color.White, Color.White, Color.White);

    public static Sprite OwnedTile { get; } = TileOf(Color.White, Color.Hex(0xDDF3FF), Color.Hex(0xA5DAFF));

    public static Sprite LockedTile { get; } = TileOf(Color.Hex(0xA9A9E2), Color.Hex(0x9193D2), Color.Hex(0x6567B0));

    public static Sprite SelectedTile { get; } = TileOf(Tone.Green.Main, Color.Hex(0xF1FFE0), Color.Hex(0xB9F593));

    /// <summary>Under the roulette's light.</summary>
    public static Sprite LitTile { get; } = TileOf(Tone.Gold.Main, Color.Hex(0xFFFBD6), Tone.Gold.Light);

    public static Sprite Padlock { get; } = Icons.Icon(80, canvas =>
    {
        const string Shackle = "M32 46 V32 a18 18 0 0 1 36 0 V46";
        var body = Box(19, 44, 62, 46, 11);
        // The wide stroke leaves 4 units of ink on either side of the narrow one. The body has to
        // follow: its top at 44 hides the shackle's ends at 46.
        canvas.Stroke(Shackle, Palette.Ink, 18);
        canvas.Stroke(Shackle, Palette.Snow, 10);
        canvas.Swell(body, Palette.Ink, 4);
        canvas.Fill(body, Tone.Gold.Light, Tone.Gold.Main);
        canvas.Fill(Circle(50, 62, 7), Palette.Ink);
        canvas.Fill(Pill(46.5f, 62, 7, 18), Palette.Ink);
    });

    private static Sprite TileOf(Color rim, Color top, Color bottom) => new(TileSize, TileSize, canvas =>
    {
        canvas.Fill(Box(0, 0, TileSize, TileSize, Corner), rim);
        // The inner radius is 40 - 9 = 31, which keeps the rim equally wide around the corners and
        // along the sides.
        canvas.Fill(Box(Rim, Rim, TileSize - 2 * Rim, TileSize - 2 * Rim, Corner - Rim), top, bottom);
    })
    {
        // As wide as the corner's radius, so the whole curve lies within the border.
        Border = new SpriteBorder(Corner),
    };
}
