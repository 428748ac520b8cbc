using SkiaSharp;
using Velmora.Desktop;

namespace Velmora.Tests;

internal static class Display
{
    /// <summary>Opens something that needs a display, or skips the test with the reason why it cannot.</summary>
    public static T Open<T>(Func<T> open)
    {
        try
        {
            return open();
        }
        catch (DisplayException exception)
        {
            Assert.Skip(exception.Message);
            throw;
        }
    }

    public static void Require() => Open(() => new Window(isHidden: true)).Dispose();

    /// <summary>The colour of a picture of the screen where it shows that point of the world.</summary>
    public static SKColor At(this SKBitmap picture, Vector3 point)
    {
        var share = Camera.Main.WorldToScreenPoint(point) / Screen.Size;
        return picture.GetPixel((int)(share.X * picture.Width), (int)((1 - share.Y) * picture.Height));
    }

    public static bool IsRed(this SKColor color) => color is { Red: > 150, Green: < 90, Blue: < 90 };
}
