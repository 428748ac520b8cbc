namespace Velmora.Engine;

public enum TextureFormat
{
    /// <summary>Four channels of 8 bits.</summary>
    Bytes,

    /// <summary>Four channels of 32-bit floats.</summary>
    Floats,
}

/// <summary>
/// A texture that commands or a camera draw into; it starts out clear. A camera's target is measured in screen points
/// like a sprite, so that it is sharp on any display.
/// </summary>
public sealed class RenderTexture(int width, int height, TextureFormat format = TextureFormat.Bytes)
    : Texture(width, height, static _ => { })
{
    public TextureFormat Format => format;

    public bool IsReleased { get; private set; }

    /// <summary>Gives the pixels up for good.</summary>
    public void Release() => IsReleased = true;
}
