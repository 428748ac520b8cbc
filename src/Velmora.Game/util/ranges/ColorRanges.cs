namespace Velmora;

/// <summary>The blends of two colours.</summary>
public readonly record struct MinMaxColor(Color Min, Color Max)
{
    /// <summary>Clamps <paramref name="t"/>.</summary>
    public Color Lerp(float t) => Color.Lerp(Min, Max, Maths.Clamp01(t));
}

/// <summary>The blends of two colours of 8-bit channels.</summary>
public readonly record struct MinMaxColor32(Color32 Min, Color32 Max)
{
    /// <summary>Clamps <paramref name="t"/>, and truncates each channel.</summary>
    public Color32 Lerp(float t) =>
        new(Blend(Min.R, Max.R, t), Blend(Min.G, Max.G, t), Blend(Min.B, Max.B, t), Blend(Min.A, Max.A, t));

    private static byte Blend(byte from, byte to, float t) => (byte)Maths.Lerp(from, to, t);
}
