namespace Velmora.Desktop;

/// <summary>
/// Records how high the shadow casters stand along each ray of the sun. The map lies flat on the ground instead of
/// facing the sun, so all of it is spent on the stretch of track ahead, and level ground never shadows itself.
/// </summary>
internal sealed class ShadowPass
{
    /// <summary>How far below the camera the ground is expected.</summary>
    private const float GroundDrop = 8;

    /// <summary>The box that has shadows; it begins just behind the camera.</summary>
    private static readonly Vector3 Region = new(24, 80, 48);

    private readonly GL gl;
    private readonly ProgramLibrary programs;
    private readonly MeshDrawer meshes;

    public ShadowPass(GL gl, ProgramLibrary programs, MeshDrawer meshes, Quality quality)
    {
        (this.gl, this.programs, this.meshes) = (gl, programs, meshes);
        Map = new GlTexture(gl, quality.ShadowMapWidth, 2 * quality.ShadowMapWidth, InternalFormat.DepthComponent16);
        Map.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    public GlTexture Map { get; }

    /// <summary>
    /// From the world to a place on the map (X, Y) and a depth below the top of the region (Z), all in 0..1.
    /// </summary>
    public Matrix4x4 WorldToShadow(CameraView view)
    {
        var sun = view.Camera.Atmosphere.DirectionToSun;
        var alongRays = new Matrix4x4(
            1, 0, 0, 0,
            -sun.X / sun.Y, -sun.Z / sun.Y, -1, 0,
            0, 1, 0, 0,
            0, 0, 0, 1);
        var toMap = alongRays * Matrix4x4.CreateScale(1 / Region.X, 1 / Region.Z, 1 / Region.Y);

        var ahead = (view.Rotation.Rotate(Vector3.Forward) with { Y = 0 }).Normalized;
        var middle = Vector3.Transform(view.Position + ahead * Region * 0.45f - Vector3.Up * GroundDrop, toMap);

        // Moving by whole texels keeps the edges of still shadows from crawling.
        var texels = new Vector3(Map.Width, Map.Height, 1024);
        return toMap * Matrix4x4.CreateTranslation(new Vector3(0.5f) - Vector3.Round(middle * texels) / texels);
    }

    public void Draw(CameraView view, RoughCrowd? crowd)
    {
        Map.Surface.Bind(gl);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The far sides cast, so that the sunny sides are well clear of their own shadow.
        gl.CullFace(TriangleFace.Front);
        foreach (ref readonly var batch in view.Batches)
        {
            if (batch.Renderer.CastsShadows && !batch.Material.Shader.IsTransparent)
                Draw(batch with { Mesh = crowd?.ShadowOf(batch) ?? batch.Mesh });
        }

        gl.CullFace(TriangleFace.Back);
    }

    private void Draw(in Batch batch)
    {
        var isSkinned = batch.Renderer is SkinnedMeshRenderer;
        meshes.Draw(batch, programs.Use("Shadow", "Shadow", isSkinned ? ShaderFeatures.Skinned : ShaderFeatures.None));
    }
}
