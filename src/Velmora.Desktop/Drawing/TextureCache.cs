namespace Velmora.Desktop;

/// <summary>Gives the engine's textures their pixels, by the time each is first drawn with.</summary>
internal sealed class TextureCache(GL gl)
{
    private static readonly Texture White = new(1, 1, canvas => canvas.Clear(SkiaSharp.SKColors.White));
    private static readonly Texture Blank = new(1, 1, _ => { });

    private readonly Easel easel = new();
    private readonly DeviceCopies<Texture, GlTexture> painted = new();
    private readonly DeviceCopies<RenderTexture, GlTexture> drawn = new();

    /// <summary>Sprites and cameras' targets are made at this scale, and made again when it changes.</summary>
    public float PixelsPerPoint { get; set; } = 1;

    public int Count => painted.Count + drawn.Count;

    public void Expect(Texture texture) => easel.Begin(texture, SizeOf(texture, isInPoints: texture is Sprite));

    /// <summary>No texture is white, and a render texture that nothing has drawn into is clear.</summary>
    public uint Get(Texture? texture)
    {
        if (texture is RenderTexture target)
            return drawn.Use(target)?.Handle ?? Get(Blank);

        texture ??= White;
        var size = SizeOf(texture, isInPoints: texture is Sprite);
        return painted.Use(texture) is { } copy && (copy.Width, copy.Height) == size
            ? copy.Handle
            : Upload(texture, size).Handle;
    }

    public Surface SurfaceOf(RenderTexture target, bool isInPoints = false)
    {
        var (width, height) = SizeOf(target, isInPoints);
        if (drawn.Use(target) is { } copy && (copy.Width, copy.Height) == (width, height))
            return copy.Surface;

        var format = target.Format == TextureFormat.Floats ? InternalFormat.Rgba32f : InternalFormat.Rgba8;
        var surface = drawn.Add(target, new GlTexture(gl, width, height, format)).Surface;
        surface.Bind(gl);
        gl.Clear(Color.Clear);
        return surface;
    }

    public void FreeReleased() => drawn.FreeWhere(static target => target.IsReleased);

    public void FreeUnused() => painted.FreeUnused();

    private (int Width, int Height) SizeOf(Texture texture, bool isInPoints)
    {
        var size = Vector2.Max(Vector2.Round(texture.Size * (isInPoints ? PixelsPerPoint : 1)), Vector2.One);
        return ((int)size.X, (int)size.Y);
    }

    private unsafe GlTexture Upload(Texture texture, (int Width, int Height) size)
    {
        GlTexture copy;
        fixed (byte* pixels = easel.Finish(texture, size))
            copy = new GlTexture(gl, size.Width, size.Height, pixels: (nint)pixels);

        if (texture.Repeats)
            copy.SetWrap(GLEnum.Repeat);

        if (texture.IsSmooth)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
            copy.SetFilters(GLEnum.LinearMipmapLinear, GLEnum.Linear);

            // Leans to the larger level: slanted ground and slightly shrunk sprites stay sharp.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.6f);
        }
        else
        {
            copy.SetFilters(GLEnum.Nearest, GLEnum.Nearest);
        }

        return painted.Add(texture, copy);
    }
}
