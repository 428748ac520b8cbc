/*
 * Draws the title screen's logo, emblem and backdrop as layered vector shapes. Logo and Emblem
 * take their letter outlines from ArchedLetters and paint them from the widest layer to the
 * narrowest. Backdrop paints from back to front: sky, clouds, islands, then the track. Islands and
 * track share Ground for perspective and Haze for fading, so they stay in step when either
 * changes.
 */
using SkiaSharp;
using static Velmora.Content.Shapes;

namespace Velmora.Content;

/// <summary>The pictures of the title screen: the name, and a track that runs off into the sky.</summary>
public static class TitleArt
{
    /// <summary>How far down the picture the track would meet the horizon.</summary>
    private const float Horizon = 760;

    /// <summary>Runs behind the logo's letters and closes the gaps that their outlines leave.</summary>
    private const string Backing = "M170 190 Q526 112 890 196";

    /// <summary>
    /// Runs from the lowest tier to the highest, so each tier overlaps the one below it. Static
    /// initialisers run in textual order, so these shapes have to stay above Backdrop, whose
    /// drawing reads them.
    /// </summary>
    private static readonly string[] PineTiers =
        ["M-84 -52 q84 26 168 0 L0 -160Z", "M-68 -104 q68 26 136 0 L0 -210Z", "M-52 -156 q52 26 104 0 L0 -260Z"];

    private static readonly string[] BlossomTufts = [Circle(-44, -104, 48), Circle(44, -104, 48), Circle(0, -150, 66)];

    public static Sprite Logo { get; } = new(1040, 400, canvas =>
    {
        var letters = ArchedLetters("VELMORA", em: 182, new Vector2(526, 240), radius: 1900);
        var word = string.Concat(letters);
        // The layers narrow from 38 to 26 to 7 and end with the bare letters, so a band of each
        // stays visible around the next. The copies with a drop come just before their undropped
        // twins and show only below them, which gives the letters thickness.
        canvas.Shadow(word, drop: 62, blur: 18);
        canvas.Swell(word, Color.White, 38, drop: 20);
        canvas.Swell(word, Color.White, 38);
        canvas.Swell(word, Palette.TextOutline.Darker(0.3f), 26, drop: 20);
        canvas.Swell(word, Palette.TextOutline, 26);
        // Comes after the outline, whose colour it shares, and before the coloured layers, which
        // it would otherwise cover.
        canvas.Stroke(Backing, Palette.TextOutline, 110);
        canvas.Swell(word, Color.Hex(0xD9700C), 7, drop: 12);
        canvas.Swell(word, Color.Hex(0xFFE98A), 7);
        foreach (var letter in letters)
            canvas.Fill(letter, Color.Hex(0xFFFBD6), Tone.Gold.Light, Tone.Gold.Main);
    });

    /// <summary>The logo's first letter on a tile of its sky, which the desktop shows for the running game.</summary>
    public static Sprite Emblem { get; } = new(256, 256, canvas =>
    {
        canvas.Fill(Box(8, 8, 240, 240, 56), Color.Hex(0x2F96FF), Color.Hex(0x7CC8FF), Color.Hex(0xCCEDFF));
        // A single letter is its own middle, so the arch turns it by 0 and it stands upright.
        var letter = ArchedLetters("V", em: 190, new Vector2(128, 202), radius: 1900)[0];
        canvas.Shadow(letter, drop: 14, blur: 6);
        canvas.Swell(letter, Palette.TextOutline, 18);
        canvas.Swell(letter, Color.Hex(0xFFE98A), 5);
        canvas.Fill(letter, Color.Hex(0xFFFBD6), Tone.Gold.Light, Tone.Gold.Main);
    });

    public static Sprite Backdrop { get; } = new(Screen.Width, Screen.Height, canvas =>
    {
        var sky = Box(0, 0, Screen.Width, Screen.Height, 0);
        canvas.Fill(sky, Color.Hex(0x2F96FF), Color.Hex(0x7CC8FF), Color.Hex(0xCCEDFF), Color.Hex(0x80C2FA));
        Cloud(canvas, 150, 190, 1);
        Cloud(canvas, 950, 130, 0.7f);
        Cloud(canvas, 900, 800, 1.1f);
        Cloud(canvas, 130, 860, 0.9f);

        // Far rows come first, so that nearer islands cover them: on the left the distance falls
        // from 2.1 + 5 * 1.15 = 7.85 to 2.1. The parity test gives the two sides of a row
        // different trees.
        for (var row = 5; row >= 0; row--)
        {
            Island(canvas, -1, distance: 2.1f + row * 1.15f, isPine: row % 2 == 0);
            Island(canvas, 1, distance: 2.4f + row * 1.15f, isPine: row % 2 == 1);
        }

        // Last, so that the track covers any island that reaches over its edge.
        Track(canvas);
    });

    /// <summary>Where a point of the ground is in the picture. The track's edges are 1 to either side.</summary>
    private static Vector2 Ground(float side, float distance) =>
        new(Screen.Width / 2f + side * 720 / distance, Horizon + 1160 / distance);

    /// <summary>0 nearby, and 1 where things are lost in the haze.</summary>
    private static float Haze(float distance) => Maths.InverseLerp(3, 10, distance);

    private static void Track(SKCanvas canvas)
    {
        const float Length = 0.3f;
        // Counts down from the far end, so each nearer piece covers the start of the one behind
        // it. The farthest begins at 0.93 + 30 * 0.3 = 9.93, where haze leaves only about 1% of
        // its colour.
        for (var i = 30; i >= 0; i--)
        {
            // Each piece overlaps the next a little, so that no seam shows.
            var near = 0.93f + i * Length;
            var far = near + Length + 0.02f;
            var (floor, rim) = i % 2 == 0 ? (Palette.Track, Palette.Rim) : (Palette.TrackStripe, Palette.RimLight);
            // The rim is laid wider than the floor, which then covers all but 0.09 on either side.
            Strip(-1.09f, 1.09f, rim);
            Strip(-1, 1, floor);

            void Strip(float left, float right, Color color) => canvas.Fill(
                Polygon(Ground(left, near), Ground(left, far), Ground(right, far), Ground(right, near)),
                color with { A = 1 - Haze(near) });
        }
    }

    private static void Island(SKCanvas canvas, int side, float distance, bool isPine)
    {
        // The side grows with distance, so the offset from the centre is 720 * (1.15 / distance +
        // 0.2). Far islands therefore close in on 144 units from the centre and not on the
        // vanishing point, which keeps them clear of the track.
        var at = Ground(side * (1.15f + distance * 0.2f), distance);
        canvas.Save();
        // Moving before scaling leaves the position itself unscaled. The scale falls off with
        // distance just as Ground does, and is 1 at a distance of 2.2.
        canvas.Translate(at.X, at.Y);
        canvas.Scale(2.2f / distance);
        // The rectangle is in the island's own units and encloses what PillarWithTree paints, from
        // the pine's tip at -260 to the pillar's foot at 410. Larger shapes there need a larger
        // rectangle here.
        canvas.Faded(1 - Haze(distance), () => PillarWithTree(canvas, isPine), new SKRect(-110, -270, 110, 420));
        canvas.Restore();
    }

    private static void PillarWithTree(SKCanvas canvas, bool isPine)
    {
        // The origin is at the island's top, with y growing downwards. The pillar fades out to
        // nothing, so its foot needs no ground to stand on.
        canvas.Fill(
            Box(-78, 10, 156, 400, 8), Palette.Pillar.Darker(0.1f), Palette.Pillar, Palette.Pillar with { A = 0 });
        // Lies 18 units lower at the bottom than the grass painted over it, which leaves a darker
        // edge below.
        canvas.Fill(Box(-96, -20, 192, 62, 22), Palette.Leaf);
        canvas.Fill(Box(-96, -28, 192, 52, 22), Palette.Grass.Lighter(0.25f), Palette.Grass);
        canvas.Stroke("M0 -8 V-80", Palette.Wood, 24);
        foreach (var tuft in isPine ? PineTiers : BlossomTufts)
            canvas.Fill(tuft, Color.Hex(isPine ? 0x5FE0A0 : 0xFFC4E2), isPine ? Palette.Leaf : Color.Hex(0xEE7DBB));
    }

    /// <summary>
    /// The three shapes are joined into one path, so the translucent white is laid on once and
    /// their overlaps don't show as brighter patches.
    /// </summary>
    private static void Cloud(SKCanvas canvas, float x, float y, float size) => canvas.Fill(
        Pill(x - 190 * size, y, 380 * size, 90 * size)
            + Circle(x - 60 * size, y, 70 * size)
            + Circle(x + 50 * size, y - 10 * size, 92 * size),
        Color.White with { A = 0.9f },
        Color.White with { A = 0.35f });

    /// <summary>The outline of each letter, set along the top of a circle.</summary>
    private static string[] ArchedLetters(string word, float em, Vector2 middle, float radius)
    {
        using var typeface = Typeface.Load();
        using var font = new SKFont(typeface, em);
        // Each width includes a gap of 0.015 em, so spacing and centring both count it.
        var widths = word.Select(letter => font.MeasureText($"{letter}") + 0.015f * em).ToArray();

        // The spread runs the whole query before the method returns. A lazy result would use the
        // font after it was disposed.
        return [.. word.Select((letter, i) =>
        {
            // The distance from the word's middle to the letter's middle. Widths of 10, 20 and 30
            // give -25, -10 and 15.
            var along = widths[..i].Sum() + (widths[i] - widths.Sum()) / 2;
            using var path = font.GetTextPath($"{letter}", new SKPoint(middle.X - widths[i] / 2, middle.Y));
            // Scaling about the baseline comes first, while the letter is still upright; after the
            // turn it would skew the letter. The turn, in radians, is arc length over radius, and
            // its 0.93 matches the horizontal squeeze so that the gaps shrink with the letters. At
            // 400 along a radius of 1900 it is about 0.196, or 11 degrees.
            path.Transform(SKMatrix.CreateScale(0.93f, 1.15f, middle.X, middle.Y));
            path.Transform(SKMatrix.CreateRotation(0.93f * along / radius, middle.X, middle.Y + radius));
            return path.ToSvgPathData();
        })];
    }
}
