using SkiaSharp;
using static Velmora.Content.Shapes;

namespace Velmora.Content;

/// <summary>The surfaces that text and icons stand on. Those with a border stretch to any size.</summary>
public static class Plates
{
    /// <summary>The room that a plate leaves around itself for its shadow.</summary>
    public const float Margin = 16;

    private static readonly Color Gloss = Color.White with { A = 0.5f };
    private static readonly Color NoGloss = Color.White with { A = 0.06f };
    private static readonly Color Frost = Color.Hex(0xE4E9FF);

    /// <summary>White with round ends.</summary>
    public static Sprite Capsule { get; } = Sliced(160, canvas =>
    {
        var shape = Pill(Margin, Margin, 148, 128);
        canvas.Shadow(shape);
        canvas.Fill(shape, Color.White, Frost);
    });

    /// <summary>White with round corners.</summary>
    public static Sprite Card { get; } = Sliced(160, canvas =>
    {
        var shape = Box(Margin, Margin, 148, 128, 48);
        canvas.Shadow(shape);
        canvas.Fill(shape, Color.White);
        canvas.Fill(Box(Margin + 8, Margin + 8, 132, 112, 40), Color.Hex(0xF3F5FF), Frost);
    });

    /// <summary>The dark bed of a bar.</summary>
    public static Sprite Groove { get; } = Sliced(64, canvas =>
        canvas.Fill(Pill(0, 0, 84, 64), Palette.TextOutline, Color.Hex(0x3A66C4)));

    /// <summary>The green filling of a bar.</summary>
    public static Sprite Filling { get; } = Sliced(64, canvas =>
    {
        canvas.Fill(Pill(0, 0, 84, 64), Tone.Green.Light, Tone.Green.Main);
        canvas.Fill(Pill(14, 8, 56, 18), Gloss);
    });

    /// <summary>A glossy bead in shades of white, to be tinted.</summary>
    public static Sprite Bead { get; } = Sliced(64, canvas =>
    {
        canvas.Fill(Pill(0, 0, 84, 64), Color.Hex(0xB9BED2));
        canvas.Fill(Pill(0, 0, 84, 56), Color.White, Color.Hex(0xE2E5F0));
    });

    /// <summary>Plain white with round ends, to be tinted.</summary>
    public static Sprite Flat { get; } = Sliced(128, canvas => canvas.Fill(Pill(0, 0, 148, 128), Color.White));

    /// <summary>A blue speech bubble, without its tail.</summary>
    public static Sprite Bubble { get; } = Sliced(128, canvas =>
    {
        canvas.Shadow(Pill(8, 6, 132, 112), drop: 3, blur: 3);
        canvas.Fill(Pill(8, 6, 132, 112), Color.White);
        canvas.Fill(Pill(16, 14, 116, 96), Tone.Blue.Light, Tone.Blue.Main);
    });

    public static Sprite BubbleTail { get; } = new(64, 64, canvas =>
    {
        canvas.Stroke("M14 26 L32 50 L50 26", Color.White, 16);
        canvas.Swell("M5 8 H59 L32 45Z", Tone.Blue.Main, 2);
    });

    /// <summary>A white slip of paper. Its clear margin keeps the edges smooth when it is turned.</summary>
    public static Sprite Scrap { get; } = new(48, 32, canvas => canvas.Fill(Box(6, 6, 36, 20, 4), Color.White));

    /// <summary>The soft shadow under something that stands on the ground.</summary>
    public static Sprite Blot { get; } = new(128, 128, canvas =>
        canvas.Glow(Circle(64, 64, 64), Palette.TextOutline with { A = 0.5f }, 64, 64, 64));

    /// <summary>Beams of light, to stand behind a prize.</summary>
    public static Sprite Rays { get; } = new(800, 800, canvas =>
    {
        var middle = new Vector2(400);
        var beams = Enumerable.Range(0, 12)
            .Select(i => Polygon(middle, middle + Spoke(i * 30 - 8) * 420, middle + Spoke(i * 30 + 8) * 420));
        canvas.Glow(string.Concat(beams), Color.White, 400, 400, 400);
        canvas.Glow(Circle(400, 400, 300), Color.White, 400, 400, 300);
    });

    internal static Sprite Button(Tone tone) => Sliced(200, canvas =>
    {
        var rim = Box(Margin, 12, 188, 172, 62);
        canvas.Shadow(rim);
        canvas.Fill(rim, Color.White, Frost);
        canvas.Fill(Box(25, 21, 170, 154, 53), tone.Main.Darker(0.28f));
        canvas.Fill(Box(25, 21, 170, 140, 53), tone.Light, tone.Main);
        canvas.Fill(Pill(46, 29, 128, 44), Gloss, NoGloss);
    });

    internal static Sprite RoundButton(Tone tone) => new(160, 160, canvas =>
    {
        canvas.Shadow(Circle(80, 78, 66));
        canvas.Fill(Circle(80, 78, 66), Color.White, Frost);
        canvas.Fill(Circle(80, 78, 58), tone.Main.Darker(0.22f));
        canvas.Within(Circle(80, 78, 58), () => canvas.Fill(Circle(80, 71, 59), tone.Light, tone.Main));
        canvas.Fill(Oval(80, 46, 36, 21), Gloss, NoGloss);
    });

    internal static Sprite Ribbon(Tone tone) => new(960, 230, canvas =>
    {
        const string Tails = "M170 66 H26 L72 132 L26 198 H170Z M790 66 H934 L888 132 L934 198 H790Z";
        var band = Box(112, 20, 736, 152, 26);
        canvas.Shadow(Tails, drop: 14, blur: 6);
        canvas.Swell(Tails, tone.Main.Darker(0.16f), 8);
        canvas.Swell("M122 166 H172 V200Z M838 166 H788 V200Z", tone.Dark, 6);
        canvas.Shadow(band, drop: 10, blur: 6);
        canvas.Fill(band, tone.Main.Darker(0.2f));
        canvas.Fill(Box(112, 20, 736, 141, 26), tone.Light, tone.Main);
        canvas.Fill(Pill(134, 30, 692, 40), Gloss, NoGloss);
    });

    /// <summary>A sprite 20 points wider than it is high, all border but for a sliver in the middle.</summary>
    private static Sprite Sliced(int height, Action<SKCanvas> paint) =>
        new(height + 20, height, paint) { Border = new SpriteBorder(height / 2f - 1) };
}
