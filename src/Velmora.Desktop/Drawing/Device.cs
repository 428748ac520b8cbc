namespace Velmora.Desktop;

/// <summary>
/// Turns the frame that the engine has described into pixels. Every pass finds and leaves blending, culling and the
/// depth and scissor tests switched off. All that the device makes goes when its window does.
/// </summary>
internal sealed class Device
{
    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly MeshDrawer meshes;
    private readonly GlyphAtlas glyphs;
    private readonly QuadDrawer quads;
    private readonly CommandPass commands;
    private readonly ScenePass scenes;
    private (Stage? Stage, int Unloads) lastSweep;

    /// <summary>Without a quality, it chooses the one that the machine can afford.</summary>
    public Device(GL gl, Quality? quality = null)
    {
        this.gl = gl;
        var isSoftware = SoftwareRenderer.IsBehind(gl);
        if (isSoftware)
            SoftwareRenderer.KeepFreedMemory();
        quality ??= isSoftware ? Quality.Fast : Quality.Best;

        var programs = new ProgramLibrary(gl);
        textures = new TextureCache(gl);
        meshes = new MeshDrawer(gl);
        glyphs = new GlyphAtlas(gl);
        quads = new QuadDrawer(gl, programs, textures, glyphs);
        commands = new CommandPass(gl, programs, meshes, textures);
        scenes = new ScenePass(gl, programs, meshes, quads, textures, quality);

        // The world is left-handed, and all colour is premultiplied.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>How many of the engine's meshes and textures have a copy on the device.</summary>
    public int ResourceCount => meshes.Count + textures.Count;

    /// <summary>Draws the frame that was run last, with the game's screen filling the surface.</summary>
    public void Draw(Runtime runtime, Surface screen)
    {
        textures.PixelsPerPoint = (float)screen.Height / Screen.Height;
        FreeLeftovers(runtime.Stage);
        foreach (var texture in runtime.Graphics.ExpectedTextures)
            textures.Expect(texture);
        glyphs.CatchUpWith(Font.Current);
        commands.Run(runtime.Graphics);

        screen.Bind(gl);
        gl.Clear(Color.Black);
        var views = runtime.Graphics.Views;
        for (var i = 0; i < views.Count; i++)
        {
            var target = views[i].Camera.Target;
            scenes.Draw(views[i], target is null ? screen : textures.SurfaceOf(target, isInPoints: true));
        }

        screen.Bind(gl);
        quads.DrawOnScreen(runtime.Ui.Quads, screen);
    }

    /// <summary>When a scene goes, so does everything that was not drawn while it was there.</summary>
    private void FreeLeftovers(Stage stage)
    {
        textures.FreeReleased();
        if (lastSweep == (stage, stage.UnloadCount))
            return;

        lastSweep = (stage, stage.UnloadCount);
        textures.FreeUnused();
        meshes.FreeUnused();
    }
}
