/*
 * Draws the interface's pictures as sprites, most of them held in static properties that are built
 * once. Icon scales the canvas so that a painter can work on the grid of 100 whatever the sprite's
 * size, and Glyph builds on it for plain white signs with a faint shadow. Shapes are strings of
 * SVG path data, so they can be joined with + and painted as one. Later calls cover earlier ones,
 * which makes their order part of each picture. Relief is declared first because static
 * initialisers run in textual order.
 */
using SkiaSharp;
using static Velmora.Content.Shapes;

namespace Velmora.Content;

/// <summary>The small pictures of the interface. Each is drawn on a grid of 100 by 100.</summary>
public static class Icons
{
    /// <summary>Darkens whatever colour a white glyph stands on, to lift the glyph off it.</summary>
    private static readonly Color Relief = Palette.Ink with { A = 0.28f };

    /// <summary>
    /// The face sits 1.5 higher than the rim and is 3 smaller, so the rim shows 1.5 at the top but
    /// 4.5 at the bottom, which gives the coin its thickness. The inner disc runs from dark to
    /// light, against the face, and so looks sunken.
    /// </summary>
    public static Sprite Coin { get; } = Icon(160, canvas =>
    {
        canvas.Shadow(Circle(50, 49, 44), drop: 3, blur: 1.5f);
        canvas.Fill(Circle(50, 49, 44), Color.Hex(0xF09A12), Color.Hex(0xD9780A));
        canvas.Fill(Circle(50, 47.5f, 41), Color.Hex(0xFFEE70), Color.Hex(0xFFB81F));
        canvas.Fill(Circle(50, 47.5f, 31), Color.Hex(0xF5A014), Color.Hex(0xFFC52E));
        canvas.Swell(Star(50, 48.5f, 19), Color.Hex(0xDD850C), 2.5f, drop: 2.5f);
        canvas.Swell(Star(50, 48.5f, 19), Color.Hex(0xFFF7C2), 2.5f);
        canvas.Stroke("M18 33 A36 36 0 0 1 35 15", Color.White with { A = 0.8f }, 3.5f);
    });

    /// <summary>
    /// The arc runs clockwise the long way round, and the solid triangle covers its upper end as
    /// the arrowhead.
    /// </summary>
    public static Sprite Restart { get; } = Glyph("M72 68 A29 29 0 1 1 66 27", solid: "M80 16 L83 44 L55 41Z");

    public static Sprite Close { get; } = Glyph("M28 28 L72 72 M72 28 L28 72");

    /// <summary>Points right.</summary>
    public static Sprite Chevron { get; } = Glyph("M40 24 L66 50 L40 76");

    public static Sprite Skip { get; } = Glyph("M20 28 L42 50 L20 72 M56 28 L78 50 L56 72");

    public static Sprite Check { get; } = Glyph("M24 52 L43 70 L77 32");

    /// <summary>
    /// Has no line, so Glyph paints only the star.
    /// </summary>
    public static Sprite Goal { get; } = Glyph(line: null, solid: Star(50, 52, 36));

    public static Sprite Bonus { get; } = Icon(96, canvas =>
    {
        var star = Star(50, 52, 36);
        // The widest margin goes first: the narrower light star and the fill then leave dark and
        // light rims showing.
        canvas.Swell(star, Tone.Gold.Dark, 9);
        canvas.Swell(star, Tone.Gold.Light, 3);
        canvas.Fill(Star(50, 52, 30), Color.Hex(0xFFF3A6), Palette.Gold);
    });

    public static Sprite Shirt { get; } = Icon(160, canvas =>
    {
        const string Cloth = "M36 16 Q50 30 64 16 L91 33 L81 51 L72 46 V86 H28 V46 L19 51 L9 33Z";
        // The same outline is painted twice, first as a shadow 5 lower, so both must keep the same
        // margin of 4.
        canvas.Swell(Cloth, Relief, 4, drop: 5);
        canvas.Swell(Cloth, Color.White, 4);
        canvas.Stroke("M37 19 Q50 34 63 19", Tone.Violet.Light, 4);
        canvas.Swell(Star(50, 57, 13), Palette.Gold, 2);
    });

    public static Sprite Gift { get; } = Icon(160, canvas =>
    {
        const string Bow = "M50 32 C36 4 14 18 30 31Z M50 32 C64 4 86 18 70 31Z";
        var (box, lid) = (Box(19, 46, 62, 44, 7), Box(12, 31, 76, 21, 6));
        canvas.Shadow(box, drop: 5, blur: 2);
        // Joined into one path, the parts get a common white outline; the colours then go on top.
        canvas.Swell(Bow + box + lid, Color.White, 4.5f);
        canvas.Swell(Bow, Tone.Gold.Main, 1.5f);
        canvas.Fill(Bow, Tone.Gold.Light, Palette.Gold);
        canvas.Fill(box, Tone.Red.Main.Darker(0.25f), Tone.Red.Main, Tone.Red.Main);
        canvas.Fill(lid, Tone.Red.Light, Tone.Red.Main);
        // The band spans 31 to 90, from the top of the lid to the bottom of the box, so it has to
        // follow both.
        canvas.Fill(Box(42, 31, 16, 59, 1), Tone.Gold.Light, Tone.Gold.Main);
    });

    /// <summary>The tip of its finger is at 42 across and 8 down.</summary>
    public static Sprite Hand { get; } = Icon(220, canvas =>
    {
        // The raised finger is an arc from 35 to 50 with radius 7.5: its middle is at 42.5 and its
        // top at 14 - 7.5 = 6.5. Changing these moves the tip.
        const string Glove = "M35 56 V14 a7.5 7.5 0 0 1 15 0 V37 a6.5 6.5 0 0 1 13 3 a6.3 6.3 0 0 1 12 4 "
            + "a5.8 5.8 0 0 1 11 4 V62 Q86 74 78 82 H43 Q34 74 18 55 a6.8 6.8 0 0 1 10 -9Z";
        var cuff = Box(39, 80, 43, 13, 5);
        canvas.Swell(Glove + cuff, Palette.TextOutline, 3);
        canvas.Fill(Glove, Color.White, Color.White, Color.Hex(0xD5DEFA));
        canvas.Stroke("M50 37 V49 M63 41 V50 M75 45 V52", Color.Hex(0xA9B8E8), 2.2f);
        canvas.Fill(cuff, Tone.Blue.Light, Tone.Blue.Main);
    });

    /// <summary>The head of a unit that has seen better days.</summary>
    public static Sprite Casualty { get; } = Icon(420, canvas =>
    {
        // Each S mirrors the control point before it, so moving one point also bends the next
        // curve.
        const string Splat = "M50 22 C62 22 66 8 75 13 S76 30 84 36 S99 42 96 52 S82 58 82 68 S88 86 78 89 "
            + "S64 80 54 85 S38 98 31 91 S32 78 22 73 S2 70 4 59 S18 50 18 41 S10 22 20 18 S38 22 50 22Z";
        var drops = Circle(93, 23, 4) + Circle(10, 86, 3.5f) + Circle(44, 9, 3);
        canvas.Fill(Splat + drops, Tone.Blue.Light, Tone.Blue.Main);
        canvas.Shadow(Circle(50, 52, 28), drop: 3, blur: 1.5f);
        canvas.Fill(Circle(50, 52, 28), Color.Hex(0xF1F3FA), Color.Hex(0x9AA2BE));
        canvas.Glow(Circle(50, 52, 28), Color.White, 40, 38, 14);
        // The relative steps draw each eye as a cross 9 wide, centred at 39.5 and 60.5, even about
        // 50. The mouth's control point lies above its ends, which turns it into a frown.
        canvas.Stroke("M35 45 l9 9 m0 -9 l-9 9 M56 45 l9 9 m0 -9 l-9 9 M42 68 Q50 61 58 68", Palette.Ink, 3.4f);
    });

    public static Sprite JoystickBase { get; } = Icon(340, canvas =>
    {
        canvas.Fill(Circle(50, 50, 47), Tone.Blue.Main with { A = 0.14f });
        // Twice as wide as the white ring painted over it, so 1.25 of blue shows on either side.
        // Its outer edge, 47 + 2.5 = 49.5, just fits the grid.
        canvas.Stroke(Circle(50, 50, 47), Tone.Blue.Main with { A = 0.45f }, 5);
        canvas.Stroke(Circle(50, 50, 47), Color.White with { A = 0.9f }, 2.5f);
        canvas.Stroke("M17 43 L10 50 L17 57 M83 43 L90 50 L83 57", Color.White, 3);
    });

    /// <param name="size">In points: the largest that the icon is shown at.</param>
    public static Sprite Icon(int size, Action<SKCanvas> paint) => new(size, size, canvas =>
    {
        // A size of 160 gives a scale of 1.6; the float divisor avoids an integer division, which
        // would give 1.
        canvas.Scale(size / 100f);
        paint(canvas);
    });

    /// <summary>A white sign, to stand on a button.</summary>
    private static Sprite Glyph(string? line, string? solid = null) => Icon(110, canvas =>
    {
        // The shadow is drawn in full ink and faded as a whole, so line and solid need no
        // translucent colour of their own. The shift belongs inside the callback, as the white
        // sign must stay unmoved.
        canvas.Faded(Relief.A, () =>
        {
            canvas.Translate(0, 5);
            Draw(Palette.Ink);
        });
        Draw(Color.White);

        void Draw(Color color)
        {
            // Either part may be null and is then skipped; with both null the sprite would stay
            // empty.
            if (line is not null)
                canvas.Stroke(line, color, 17);
            if (solid is not null)
                canvas.Swell(solid, color, 4);
        }
    });
}
