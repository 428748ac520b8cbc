namespace Velmora.Desktop;

/// <summary>The font's atlas on the device, filled in glyph by glyph as texts come to use them.</summary>
internal sealed class GlyphAtlas(GL gl)
{
    private readonly GlTexture texture = new(gl, Font.AtlasSize, Font.AtlasSize, InternalFormat.R16);
    private Font? shownFont;
    private int glyphCount;

    public uint Handle => texture.Handle;

    public void CatchUpWith(Font font)
    {
        if (font != shownFont)
        {
            (shownFont, glyphCount) = (font, 0);
            texture.Surface.Bind(gl);
            gl.Clear(Color.Clear);
        }

        while (glyphCount < font.Glyphs.Count)
            Add(font.Glyphs[glyphCount++]);
    }

    private void Add(Glyph glyph)
    {
        var (x, y, width, height) = glyph.Texels;
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, sizeof(ushort));
        gl.TexSubImage2D<ushort>(
            TextureTarget.Texture2D, 0, (int)x, (int)y, (uint)width, (uint)height,
            PixelFormat.Red, PixelType.UnsignedShort, Font.Rasterize(glyph));
    }
}
