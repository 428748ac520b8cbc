/*
 * Renders a camera view in stages that meet in a final full-screen composition. Draw first fills
 * the uniform block and loads the instances, which the later stages share, then paints the
 * background into its small texture. The shadow map comes next, because the batches sample it
 * while they are drawn into a buffer of the target's size. Compose then joins that buffer with the
 * background on the target. Each stage relies on GL state left by the one before, so their order
 * matters.
 */
namespace Velmora.Desktop;

/// <summary>Draws what one camera sees: shadows, then its batches, then the sky behind them.</summary>
internal sealed class ScenePass(
    GL gl, ProgramLibrary programs, MeshDrawer meshes, QuadDrawer quads, TextureCache textures, Quality quality)
{
    private readonly ShadowPass shadows = new(gl, programs, meshes, quality);
    private readonly RoughCrowd? crowd = quality.IsFine ? null : new RoughCrowd();
    private readonly GlBuffer constants = new(gl, BufferTargetARB.UniformBuffer);

    /// <summary>The sky is all soft shapes, so it is drawn small and stretched.</summary>
    private readonly GlTexture background = new(gl, 108, 192);

    /// <summary>One for the screen and one for textures, so that neither is resized back and forth.</summary>
    private readonly SceneBuffer?[] buffers = new SceneBuffer?[2];

    public void Draw(CameraView view, Surface target)
    {
        // The shadow matrix depends on the view and the map's size, not on what the map holds, so
        // it can be computed before the shadows are drawn.
        constants.Fill([new ViewConstants(view, view.Camera.Atmosphere, shadows.WorldToShadow(view))]);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, constants.Handle);
        meshes.Load(view.Instances);
        DrawBackground(view.Camera);

        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        // Must precede the batches, since BodyOf compares this count with its threshold: 99
        // members keep their full meshes, 100 get rough ones.
        crowd?.CountIn(view);
        shadows.Draw(view, crowd);

        var buffer = BufferFor(view.Camera, target);
        buffer.Surface.Bind(gl);
        gl.Clear(Color.Clear);
        DrawBatches(view.Batches);

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        // A transparent last batch leaves depth writes off, and glClear obeys that mask, so the
        // next shadow map would keep its old depths.
        gl.DepthMask(true);
        Compose(buffer, target);
    }

    private void DrawBackground(Camera camera)
    {
        background.Surface.Bind(gl);
        if (camera.ClearColor is { } color)
        {
            // Scales the colour by its own alpha: a red of 0.8 at alpha 0.5 is cleared to 0.4.
            gl.Clear(color * new Color(color.A, color.A, color.A));
            return;
        }

        programs.Use("Cover", "Sky");
        meshes.Cover();
    }

    private SceneBuffer BufferFor(Camera camera, Surface target)
    {
        // A reference to the array slot, so that the assignment below also stores the new buffer.
        // The sample count needs no comparison, as quality is fixed for the pass and each slot
        // always gets the same one.
        ref var buffer = ref buffers[camera.Target is null ? 0 : 1];
        if (buffer is null || (buffer.Surface.Width, buffer.Surface.Height) != (target.Width, target.Height))
        {
            buffer?.Dispose();

            // A texture shows one thing from close by, and can always afford the best.
            var samples = (camera.Target is null ? quality : Quality.Best).Samples;
            buffer = new SceneBuffer(gl, target.Width, target.Height, samples);
        }

        return buffer;
    }

    private void DrawBatches(ReadOnlySpan<Batch> batches)
    {
        var isPastGround = false;
        foreach (ref readonly var batch in batches)
        {
            // A software driver's other threads can now colour the ground, while this one works through the crowd.
            if (!isPastGround && batch.Renderer.CastsShadows)
            {
                isPastGround = true;
                gl.Flush();
            }

            Draw(batch with { Mesh = crowd?.BodyOf(batch) ?? batch.Mesh });
        }
    }

    private void Draw(in Batch batch)
    {
        var (material, renderer) = (batch.Material, batch.Renderer);
        var isTransparent = material.Shader.IsTransparent;
        // Set anew for each batch, so none inherits the last one's state. Transparent batches
        // blend, show both sides and write no depth, but are still hidden by nearer opaque ones
        // unless they draw on top.
        gl.Switch(EnableCap.Blend, isTransparent);
        gl.Switch(EnableCap.CullFace, !isTransparent);
        gl.Switch(EnableCap.DepthTest, !(isTransparent && renderer.DrawsOnTop));
        gl.DepthMask(!isTransparent);
        if (renderer is WorldTextRenderer text)
        {
            quads.DrawInWorld(text.Quads, text.Transform.LocalToWorld);
            return;
        }

        var program = programs.Use("Surface", material.Shader.Name, FeaturesOf(material, renderer));
        program.Apply(material, renderer.Overrides, textures);
        program.SetTexture("shadowMap", shadows.Map.Handle);
        // Comes after Apply, so that a texture under MainTex is the one bound as the base map.
        if (material.GetTexture(Shaders.MainTex) is { } shown)
            program.SetTexture(Shaders.BaseMap, textures.Get(shown));
        meshes.Draw(batch, program);
    }

    private ShaderFeatures FeaturesOf(Material material, Renderer renderer)
    {
        var features = ShaderFeatures.None;
        if ((material.Texture ?? material.GetTexture(Shaders.MainTex)) is not null)
            features |= ShaderFeatures.Textured;
        if (material.GetTexture(Shaders.SplatTex) is not null)
            features |= ShaderFeatures.Painted;
        if (renderer is SkinnedMeshRenderer)
            features |= ShaderFeatures.Skinned;
        // Fine is only ever added together with Shadowed, so a renderer that takes no shadows gets
        // neither, whatever the quality.
        if (renderer.ReceivesShadows && material.Shader == Shaders.Lit)
            features |= ShaderFeatures.Shadowed | (quality.IsFine ? ShaderFeatures.Fine : 0);
        return features;
    }

    private void Compose(SceneBuffer buffer, Surface target)
    {
        // Resolving may bind the picture's framebuffer, so the target is bound only afterwards.
        var scene = buffer.Resolve();
        target.Bind(gl);
        var program = programs.Use("Cover", "Compose", buffer.IsMultisampled ? default : ShaderFeatures.Smoothed);
        program.SetTexture("scene", scene);
        program.SetTexture("background", background.Handle);
        meshes.Cover();
    }
}
