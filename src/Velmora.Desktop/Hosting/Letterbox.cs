namespace Velmora.Desktop;

/// <summary>Fits the game's screen into the middle of a window of any shape.</summary>
internal static class Letterbox
{
    /// <summary>The largest rectangle of the screen's shape that fits, on whole units.</summary>
    public static Rect Within(Vector2 windowSize)
    {
        var scale = Math.Min(windowSize.X / Screen.Width, windowSize.Y / Screen.Height);
        var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        var corner = Vector2.Truncate((windowSize - size) / 2);
        return Rect.FromMinMax(corner, corner + size);
    }

    /// <summary>
    /// From a window position, counted from the top left. Outside the picture it lies off the screen.
    /// </summary>
    public static Vector2 ToScreenPoint(Vector2 position, Vector2 windowSize)
    {
        var box = Within(windowSize);
        return (position with { Y = windowSize.Y - position.Y } - box.Min) / box.Size * Screen.Size;
    }
}
