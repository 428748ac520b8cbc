namespace Smirra;

/// <summary>Which of a paint target's textures is shown in place of its surface.</summary>
public enum PaintDebug
{
    None,
    SplatTex,
    WorldPosTex,
}

/// <summary>
/// Keeps the paint on its object's surface. One texture holds the world position of every texel of the surface; by
/// those, each splat is stamped into a second, which the surface's material shows.
/// </summary>
public sealed class PaintTarget : Behaviour
{
    public const int SplatterPerFrame = 1;

    /// <summary>The length of the blit shader's arrays.</summary>
    public const int SplatterPageSize = 10;

    private const int SplatPass = 0;
    private const int WidenPass = 2;
    private const string WorldPosTexProperty = "_WorldPosTex";

    private readonly List<Paint> splats = [];
    private Renderer paintRenderer = null!;
    private RenderTexture splatTex = null!;
    private RenderTexture splatTexAlt = null!;
    private RenderTexture worldPosTex = null!;
    private RenderTexture worldPosTexTemp = null!;
    private Material paintBlitMaterial = null!;
    private Material worldPosMaterial = null!;
    private bool evenFrame;
    private bool isInited;

    public TextureSize PaintTextureSize { get; init; } = TextureSize.Texture256x256;

    /// <summary>Whether the textures are made only when the first splat comes.</summary>
    public bool IsDeferredInit { get; init; }

    public PaintDebug DebugTexture { get; init; }

    private int Size => (int)PaintTextureSize;

    private Vector4 SizeVector => new(Size, Size, 0, 0);

    /// <summary>Queues a splat, to be cast from the point onto the surface along the normal.</summary>
    public void AddSplatter(Vector3 point, Vector3 normal, Brush brush)
    {
        InternalInit();
        var matrix = PaintTools.Shared.PlaceSplatter(point, normal, brush);
        splats.Add(new Paint(matrix, brush.GetMask(), brush.GetTile(), brush));
    }

    /// <summary>Paints this frame's share of the queued splats.</summary>
    public void Process()
    {
        if (isInited && splats.Count > 0)
            PaintSplats();
    }

    protected override void OnEnable()
    {
        paintRenderer = SceneObject.Find<Renderer>() ?? throw new InvalidOperationException("No renderer found");
        if (!IsDeferredInit)
            InternalInit();
    }

    protected override void OnDisable()
    {
        if (!isInited)
            return;

        splatTex.Release();
        splatTexAlt.Release();
        worldPosTex.Release();
        worldPosTexTemp.Release();
        isInited = false;
    }

    private void InternalInit()
    {
        if (isInited)
            return;

        PaintTools.Shared.CreateMissing();
        CreateMaterials();
        CreateTextures();
        ClearSplatTextures();
        RenderTextures();
        isInited = true;
    }

    private void CreateMaterials()
    {
        paintBlitMaterial = new Material(Shader.Find("Hidden/PaintBlit"));
        worldPosMaterial = new Material(Shader.Find("Hidden/PaintPos"));
    }

    private void CreateTextures()
    {
        splatTex = new RenderTexture(Size, Size);
        splatTexAlt = new RenderTexture(Size, Size);
        worldPosTex = new RenderTexture(Size, Size, TextureFormat.Floats);
        worldPosTexTemp = new RenderTexture(Size, Size, TextureFormat.Floats);

        var surface = paintRenderer.OwnMaterial;
        surface.SetTexture(Shaders.SplatTex, splatTex);
        surface.SetTexture(WorldPosTexProperty, worldPosTex);
        surface.SetVector(Shaders.SplatTexSize, SizeVector);
    }

    private void ClearSplatTextures()
    {
        var commands = new CommandList();
        commands.SetRenderTarget(splatTex);
        commands.Clear(Color.Clear);
        commands.SetRenderTarget(splatTexAlt);
        commands.Clear(Color.Clear);
        PaintTools.Shared.Run(commands);
    }

    private void RenderTextures()
    {
        ClearWorldPosTexture();

        // Filtering reads a little past the edge of a face, so the texels there need positions too.
        paintBlitMaterial.SetVector(Shaders.SplatTexSize, SizeVector);
        Graphics.Blit(worldPosTex, worldPosTexTemp, paintBlitMaterial, WidenPass);
        Graphics.Blit(worldPosTexTemp, worldPosTex, paintBlitMaterial, WidenPass);

        if (DebugTexture != PaintDebug.None)
        {
            var shown = DebugTexture == PaintDebug.SplatTex ? splatTex : worldPosTex;
            paintRenderer.OwnMaterial.SetTexture(Shaders.MainTex, shown);
        }
    }

    private void ClearWorldPosTexture()
    {
        var commands = new CommandList();
        commands.SetRenderTarget(worldPosTex);
        commands.Clear(Color.Clear);
        commands.Draw(paintRenderer, worldPosMaterial);
        PaintTools.Shared.Run(commands);
    }

    private void PaintSplats()
    {
        var source = splats[0].Brush.SplatTexture;
        TakePage(source);

        // The two splat textures take turns, because a blit cannot read the texture that it writes.
        var (last, next) = evenFrame ? (splatTexAlt, splatTex) : (splatTex, splatTexAlt);
        paintBlitMaterial.SetTexture(WorldPosTexProperty, worldPosTex);
        paintBlitMaterial.SetTexture("_LastSplatTex", last);
        Graphics.Blit(source, next, paintBlitMaterial, SplatPass);
        paintRenderer.OwnMaterial.SetTexture(Shaders.SplatTex, next);
        evenFrame = !evenFrame;
    }

    /// <summary>Moves the first splats that use the atlas from the queue into the blit material.</summary>
    private void TakePage(Texture atlas)
    {
        Span<Matrix4x4> matrices = stackalloc Matrix4x4[SplatterPageSize];
        Span<Vector4> scaleBiases = stackalloc Vector4[SplatterPageSize];
        Span<Vector4> channelMasks = stackalloc Vector4[SplatterPageSize];
        var taken = 0;
        for (var i = 0; i < splats.Count && taken < Math.Min(SplatterPerFrame, SplatterPageSize); i++)
        {
            if (splats[i].Brush.SplatTexture != atlas)
                continue;

            (matrices[taken], channelMasks[taken], scaleBiases[taken], _) = splats[i];
            taken++;
            splats.RemoveAt(i--);
        }

        paintBlitMaterial.SetMatrices("_SplatMatrix", matrices);
        paintBlitMaterial.SetVectors("_SplatScaleBias", scaleBiases);
        paintBlitMaterial.SetVectors("_SplatChannelMask", channelMasks);
        paintBlitMaterial.SetInt("_TotalSplats", taken);
    }
}
