using SkiaSharp;

namespace Velmora.Content;

/// <summary>Pictures of a skin for the screens, each modelled and shaded only when it is first shown.</summary>
public static class SkinIcons
{
    private const int IconSize = 256;
    private const int PortraitSize = 512;

    /// <summary>The share of a picture's width that is kept clear on each side.</summary>
    private const float Margin = 0.05f;

    /// <summary>Which keeps a pale skin apart from a pale background; as a share of the picture's width.</summary>
    private const float ShadowBlur = 0.012f;

    private static readonly SKColor ShadowColor = new(0x90141E50);
    private static readonly Pose Greeting = Motions.Waving.PoseAt(0.8f);
    private static readonly Quaternion ThreeQuarterView = Quaternion.Euler(-9, 0, 0) * Quaternion.Euler(0, 204, 0);

    public static Sprite Icon(Skin skin) => Picture(skin, IconSize, Shadow);

    public static Sprite Portrait(Skin skin) => Picture(skin, PortraitSize, Shadow);

    /// <summary>The portrait's exact shape in white, for an image to tint.</summary>
    public static Sprite Silhouette(Skin skin) => Picture(skin, PortraitSize, _ => new SKPaint
    {
        ColorFilter = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn),
    });

    private static SKPaint Shadow(int size)
    {
        var blur = size * ShadowBlur;
        return new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, blur / 2, blur, blur, ShadowColor) };
    }

    private static Sprite Picture(Skin skin, int size, Func<int, SKPaint> finish) => new(size, size, canvas =>
    {
        // Shaded at twice the size and scaled down, which smooths its edges.
        using var image = Snapshot.Take(Posed(skin), 2 * canvas.DeviceClipBounds.Width, Margin);
        using var paint = finish(size);
        canvas.DrawImage(image, SKRect.Create(size, size), new SKSamplingOptions(SKFilterMode.Linear), paint);
    });

    private static Mesh Posed(Skin skin)
    {
        var figure = FigureModel.ForCloseUp(skin);
        return new Mesh
        {
            Vertices = [.. Greeting.Bend(figure).Select(vertex => ThreeQuarterView.Rotate(vertex))],
            Triangles = figure.Triangles,
            Colors = Array.ConvertAll(figure.Uv, ColorCube.ColorAt),
        };
    }
}
