namespace Velmora.Desktop;

/// <summary>Draws lists of quads: the canvases over the finished picture, and texts in the midst of a scene.</summary>
internal sealed class QuadDrawer(GL gl, ProgramLibrary programs, TextureCache textures, GlyphAtlas glyphs)
{
    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.Width, 0, Screen.Height, -1, 1);

    private readonly uint vertexArray = gl.GenVertexArray();
    private readonly GlBuffer instances = new(gl);

    /// <summary>How many floats each input of Quad.glsl takes from a <see cref="Quad"/>.</summary>
    private static ReadOnlySpan<int> Inputs => [4, 2, 4, 4, 1];

    public void DrawOnScreen(QuadList list, Surface screen)
    {
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        instances.Fill(list.Quads);
        foreach (ref readonly var batch in list.Batches)
        {
            Scissor(batch.Clip ?? Screen.Area, screen);
            Draw(batch, "ScreenQuad", ScreenToClip);
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>Draws for the camera whose view is loaded, with the blending and depth test that are set.</summary>
    public void DrawInWorld(QuadList list, in Matrix4x4 localToWorld)
    {
        instances.Fill(list.Quads);
        foreach (ref readonly var batch in list.Batches)
            Draw(batch, "WorldQuad", localToWorld);
    }

    private void Scissor(Rect clip, Surface screen)
    {
        var scale = new Vector2(screen.Width, screen.Height) / Screen.Size;
        var (x, y, width, height) = Rect.FromMinMax(Vector2.Round(clip.Min * scale), Vector2.Round(clip.Max * scale));
        gl.Scissor(screen.X + (int)x, screen.Y + (int)y, (uint)width, (uint)height);
    }

    private void Draw(in QuadBatch batch, string vertexShader, in Matrix4x4 transform)
    {
        var program = programs.Use(vertexShader, batch.IsText ? "Glyph" : "Picture");
        program.Set("transform", [transform]);
        program.Set("atlas", new Vector4(Font.AtlasSize / Font.TexelsPerEm, Font.Reach, 0, 0));
        program.SetTexture("picture", batch.IsText ? glyphs.Handle : textures.Get(batch.Texture));

        gl.BindVertexArray(vertexArray);
        gl.FeedInputs<Quad>(firstLocation: 0, Inputs, batch.First);
        gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)batch.Count);
    }
}
