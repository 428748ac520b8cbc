namespace Velmora.Engine;

/// <summary>Text in the world, aligned on its object's origin, facing -Z and sized in the object's own units.</summary>
public sealed class WorldText : Label
{
    private WorldTextRenderer? renderer;

    public WorldText() => Size = 1;

    /// <summary>A text that would be wider is made smaller.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    /// <inheritdoc cref="Renderer.SortingOrder"/>
    public int SortingOrder { get; init; }

    /// <inheritdoc cref="Renderer.DrawsOnTop"/>
    public bool DrawsOnTop { get; init; }

    /// <summary>Around the letters, with room for their outline and shadow.</summary>
    internal Bounds LocalBounds
    {
        get
        {
            var size = Block.Size * SizeToFit(MaxWidth);
            var center = (Anchor.Center - TextBlock.AnchorOf(Alignment)) * size;
            return new Bounds(new Vector3(center, 0), new Vector3(size + new Vector2(Size), 0));
        }
    }

    protected override void OnWake() => renderer = SceneObject.Add(
        new WorldTextRenderer(this) { IsEnabled = false, SortingOrder = SortingOrder, DrawsOnTop = DrawsOnTop });

    protected override void OnEnable() => renderer!.IsEnabled = true;

    protected override void OnDisable() => renderer!.IsEnabled = false;

    internal override void Draw(in Brush brush) => Draw(brush, area: default, SizeToFit(MaxWidth));
}

/// <summary>Stands for a <see cref="WorldText"/> among the renderers, to be culled and sorted with them.</summary>
public sealed class WorldTextRenderer : Renderer
{
    private readonly WorldText text;

    internal WorldTextRenderer(WorldText text) =>
        (this.text, Material, CastsShadows) = (text, new Material(Shaders.Sprite), false);

    /// <summary>The glyphs in the object's own space, as of the last frame in which a camera saw them.</summary>
    public QuadList Quads { get; } = new();

    public override Bounds Bounds => text.LocalBounds.Transformed(Transform.LocalToWorld);

    internal override Mesh DrawnMesh => Mesh.Quad;

    /// <summary>Text is written on panes and bubbles, and must come out over them wherever their middle is.</summary>
    internal override float SortingLead => 1;

    internal override void Submit(CameraView view, int batch)
    {
        Quads.Clear();
        text.Draw(new Brush(Quads, Matrix3x2.Identity, alpha: 1, clip: null));
        base.Submit(view, batch);
    }
}
