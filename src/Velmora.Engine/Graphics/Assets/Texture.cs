using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// A picture that is painted only when a device needs its pixels. The canvas has its origin at the top left, which is
/// the texture coordinate (0, 1). The painting may be done on any thread, so it must not touch the running game.
/// </summary>
public class Texture(int width, int height, Action<SKCanvas> paint)
{
    public int Width => width;

    public int Height => height;

    public Vector2 Size => new(width, height);

    /// <summary>Whether the picture tiles; if not, its edges stretch on for ever.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether neighbouring texels blend. Those of a palette must not.</summary>
    public bool IsSmooth { get; init; } = true;

    /// <summary>Paints the picture over a bitmap of any size: premultiplied RGBA, with the bottom row first.</summary>
    public SKBitmap Rasterize(int pixelWidth, int pixelHeight) => Rasterize(pixelWidth, pixelHeight, isUpright: false);

    /// <summary>Paints the picture as the other does, but with the top row first, as image files keep it.</summary>
    public SKBitmap RasterizeUpright(int pixelWidth, int pixelHeight) =>
        Rasterize(pixelWidth, pixelHeight, isUpright: true);

    private SKBitmap Rasterize(int pixelWidth, int pixelHeight, bool isUpright)
    {
        var bitmap = new SKBitmap(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (!isUpright)
            canvas.Translate(0, pixelHeight);
        canvas.Scale((float)pixelWidth / width, (isUpright ? pixelHeight : -pixelHeight) / (float)height);
        paint(canvas);
        return bitmap;
    }
}
