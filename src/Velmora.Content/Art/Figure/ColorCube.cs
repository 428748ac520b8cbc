using SkiaSharp;

namespace Velmora.Content;

/// <summary>
/// The palette texture of all skins. Baked frames carry no colours, so a vertex points at its colour's texel instead;
/// and as every colour has a texel, a new skin needs no change here.
/// </summary>
public static class ColorCube
{
    private const int Levels = 32;
    private const float TopLevel = Levels - 1;
    private const int Width = 256;
    private const int Height = Levels * Levels * Levels / Width;

    public static Texture CreateTexture() => new(Width, Height, Paint) { IsSmooth = false };

    /// <summary>The middle of the texel that is nearest in colour.</summary>
    public static Vector2 UvOf(Color color)
    {
        var (row, column) = Math.DivRem((Level(color.R) * Levels + Level(color.G)) * Levels + Level(color.B), Width);
        return new Vector2((column + 0.5f) / Width, 1 - (row + 0.5f) / Height);

        static int Level(float channel) => (int)MathF.Round(channel * TopLevel);
    }

    public static Color ColorAt(Vector2 uv) => ColorOf((int)((1 - uv.Y) * Height) * Width + (int)(uv.X * Width));

    private static Color ColorOf(int texel) =>
        new(texel / Levels / Levels / TopLevel, texel / Levels % Levels / TopLevel, texel % Levels / TopLevel);

    private static void Paint(SKCanvas canvas) => canvas.Texels(Width, Height, (x, y) => ColorOf(y * Width + x));
}
