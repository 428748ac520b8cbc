namespace Velmora.Content;

/// <summary>
/// The game's named colours. Danger is red, steel and hazard stripes; help is blue and green; money is gold.
/// </summary>
public static class Palette
{
    public static Color Unit => Color.Hex(0x2AA8FF);

    public static Color Track => Color.Hex(0xFBFBFF);

    public static Color TrackStripe => Color.Hex(0xEAEEFC);

    public static Color Rim => Color.Hex(0x8B7CF6);

    public static Color RimLight => Color.Hex(0xB4A9FF);

    public static Color Pillar => Color.Hex(0xC9BFFA);

    public static Color GateBlue => Color.Hex(0x22B4FF);

    public static Color GateGreen => Color.Hex(0x2BDD84);

    public static Color GateViolet => Color.Hex(0x9B6BFF);

    public static Color GateTeal => Color.Hex(0x14CFD0);

    public static Color Grass => Color.Hex(0x86E06A);

    public static Color Leaf => Color.Hex(0x2FB463);

    public static Color Wood => Color.Hex(0xC98348);

    public static Color Danger => Color.Hex(0xFF3B4E);

    public static Color Hazard => Color.Hex(0xFFC928);

    public static Color Ember => Color.Hex(0xFF7A1A);

    public static Color Flame => Color.Hex(0xFFD83D);

    public static Color Steel => Color.Hex(0xC5CCE6);

    public static Color DarkSteel => Color.Hex(0x66709A);

    public static Color Gold => Color.Hex(0xFFC21F);

    public static Color Snow => Color.Hex(0xF7F9FF);

    /// <summary>The darkest colour of the game, which stands in for black.</summary>
    public static Color Ink => Color.Hex(0x262A45);

    public static Color TextOutline => Color.Hex(0x1B3F8F);

    public static Color[] Confetti => [Gold, GateGreen, GateBlue, Danger, Rim, Color.Hex(0xFF8CCB)];

    extension(Color color)
    {
        /// <summary>Mixed with that share of white.</summary>
        public Color Lighter(float share) => Color.Lerp(color, Color.White with { A = color.A }, share);

        /// <summary>Mixed with that share of <see cref="Ink"/>, which keeps shades cool.</summary>
        public Color Darker(float share) => Color.Lerp(color, Ink with { A = color.A }, share);
    }
}
