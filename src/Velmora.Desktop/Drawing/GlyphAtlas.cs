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

        if (glyphCount < font.Glyphs.Count)
            AddAll([.. font.Glyphs.Skip(glyphCount)]);
        glyphCount = font.Glyphs.Count;
    }

    /// <summary>A new screen brings dozens of glyphs at once, and each takes a millisecond or two.</summary>
    private void AddAll(Glyph[] glyphs)
    {
        var fields = new ushort[glyphs.Length][];
        Parallel.For(0, glyphs.Length, i => fields[i] = Font.Rasterize(glyphs[i]));
        for (var i = 0; i < glyphs.Length; i++)
            Add(glyphs[i], fields[i]);
    }

    private void Add(Glyph glyph, ushort[] field)
    {
        var (x, y, width, height) = glyph.Texels;
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, sizeof(ushort));
        gl.TexSubImage2D<ushort>(
            TextureTarget.Texture2D, 0, (int)x, (int)y, (uint)width, (uint)height,
            PixelFormat.Red, PixelType.UnsignedShort, field);
    }
}
