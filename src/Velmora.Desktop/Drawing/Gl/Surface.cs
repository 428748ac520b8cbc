using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>A rectangle of a framebuffer, in pixels from its bottom left corner. Framebuffer 0 is the window.</summary>
internal readonly record struct Surface(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }

    /// <summary>What has been drawn here, top row first.</summary>
    public unsafe SKBitmap Read(GL gl)
    {
        using var upsideDown = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Bind(gl);
        gl.ReadPixels(
            X, Y, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)upsideDown.GetPixels());

        var picture = new SKBitmap(upsideDown.Info);
        var rowBytes = picture.RowBytes;
        for (var row = 0; row < Height; row++)
            upsideDown.GetPixelSpan().Slice(row * rowBytes, rowBytes).CopyTo(picture.GetPixelSpan(0, Height - 1 - row));
        return picture;
    }
}
