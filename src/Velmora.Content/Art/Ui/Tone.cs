namespace Velmora.Content;

/// <summary>
/// One colour of the interface in three shades, with the button and the ribbon that are painted in it.
/// </summary>
public sealed class Tone
{
    private Tone(int light, int main, int dark)
    {
        (Light, Main, Dark) = (Color.Hex(light), Color.Hex(main), Color.Hex(dark));
        Button = Plates.Button(this);
        RoundButton = Plates.RoundButton(this);
        Ribbon = Plates.Ribbon(this);
    }

    /// <summary>The way on.</summary>
    public static Tone Green { get; } = new(0xA4F25C, 0x2FC454, 0x157F3C);

    /// <summary>Money and prizes.</summary>
    public static Tone Gold { get; } = new(0xFFDB4D, 0xFF9A1F, 0xB85A0A);

    public static Tone Blue { get; } = new(0x62CCFF, 0x1E8CF5, 0x1B4FAF);

    public static Tone Violet { get; } = new(0xB9ABFF, 0x7E68F2, 0x4836AD);

    public static Tone Red { get; } = new(0xFF8582, 0xF2344C, 0x9C1736);

    /// <summary>What cannot be had right now.</summary>
    public static Tone Steel { get; } = new(0xCBD1E8, 0x98A1C6, 0x565E8C);

    public Color Light { get; }

    public Color Main { get; }

    /// <summary>For edges, and for the outline of text that stands on the colour.</summary>
    public Color Dark { get; }

    public Sprite Button { get; }

    public Sprite RoundButton { get; }

    public Sprite Ribbon { get; }
}
