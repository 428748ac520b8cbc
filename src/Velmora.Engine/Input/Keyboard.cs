namespace Velmora.Engine;

public enum Key
{
    LeftArrow,
    RightArrow,
}

/// <summary>The keys, for behaviours that ask once a frame.</summary>
public static class Keyboard
{
    /// <summary>True throughout the frame after the key came up.</summary>
    public static bool WasReleased(Key key) => Runtime.Current.Input.ReleasedKeys.Contains(key);
}
