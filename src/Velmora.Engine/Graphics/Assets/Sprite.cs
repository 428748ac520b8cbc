using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// A picture measured in screen points. It is painted at the window's real scale, so it is always crisp.
/// </summary>
public sealed class Sprite(int width, int height, Action<SKCanvas> paint) : Texture(width, height, paint)
{
    /// <summary>The margins that keep their size when the sprite is sliced; the rest stretches.</summary>
    public SpriteBorder Border { get; init; }
}

/// <summary>Margins in points.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    public SpriteBorder(float all) : this(all, all, all, all) { }
}
