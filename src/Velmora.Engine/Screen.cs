namespace Velmora.Engine;

/// <summary>The one fixed portrait screen that the game sees, in points from the bottom left corner.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>Points per inch: the screen counts as five inches tall, whatever the window's size.</summary>
    public const float Dpi = Height / 5f;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(0, 0, Width, Height);

    /// <summary>The part that nothing covers. A window has no notches, so it is all of the screen.</summary>
    public static Rect SafeArea => Area;
}
