namespace Smirra;

/// <summary>The value is the width and height in texels.</summary>
public enum TextureSize
{
    Texture32x32 = 32,
    Texture64x64 = 64,
    Texture128x128 = 128,
    Texture256x256 = 256,
    Texture512x512 = 512,
    Texture1024x1024 = 1024,
    Texture2048x2048 = 2048,
    Texture4096x4096 = 4096,
}
