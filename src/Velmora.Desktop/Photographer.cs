using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>
/// Draws a running game off the screen, for tools and tests. It needs a display, but shows nothing on it.
/// </summary>
public sealed class Photographer : IDisposable
{
    private readonly Window window = new(isHidden: true);
    private readonly Device device;
    private readonly GlTexture film;

    /// <summary>Without a quality, pictures look as the game would on this machine.</summary>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public Photographer(int width = 540, int height = 960, Quality? quality = null)
    {
        device = new Device(window.Gl, quality);
        film = new GlTexture(window.Gl, width, height);
    }

    /// <inheritdoc cref="Device.ResourceCount"/>
    public int ResourceCount => device.ResourceCount;

    /// <summary>Draws the frame that was run last, and waits until the drawing is done.</summary>
    public void Draw(Runtime runtime)
    {
        device.Draw(runtime, film.Surface);
        window.Gl.Finish();
    }

    /// <summary>A picture of the frame that was run last.</summary>
    public SKBitmap Capture(Runtime runtime)
    {
        Draw(runtime);
        return film.Surface.Read(window.Gl);
    }

    public void SavePng(Runtime runtime, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var picture = Capture(runtime);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose() => window.Dispose();
}
