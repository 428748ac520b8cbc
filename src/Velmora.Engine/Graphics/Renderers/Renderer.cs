namespace Velmora.Engine;

/// <summary>Is told when a renderer on or below its object comes into any camera's view, or leaves them all.</summary>
public interface IVisibilityListener
{
    void OnVisibilityChanged(bool isVisible);
}

/// <summary>Something that cameras draw while it is enabled: one mesh with one material.</summary>
public abstract class Renderer : Behaviour
{
    private Material? ownMaterial;
    private bool? isVisible;

    /// <summary>Shared with whoever else uses it. Nothing is drawn without one.</summary>
    public Material? Material { get; set; }

    /// <summary>A copy of the material that only this renderer uses, made the first time it is asked for.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (ownMaterial != Material)
                Material = ownMaterial = Material?.Copy();
            return ownMaterial ?? throw new InvalidOperationException($"\"{SceneObject.Name}\" has no material.");
        }
    }

    /// <summary>Best off for the ground and for far scenery, whose shadows nobody sees.</summary>
    public bool CastsShadows { get; init; } = true;

    public bool ReceivesShadows { get; init; } = true;

    /// <summary>The higher is drawn later, whichever is nearer; if both are transparent, it shows on top.</summary>
    public int SortingOrder { get; init; }

    /// <summary>Whether a transparent thing shows even through what stands in front of it.</summary>
    public bool DrawsOnTop { get; init; }

    /// <summary>Null until a block is set.</summary>
    public PropertyBlock? Overrides { get; private set; }

    /// <summary>Whether any camera had it in view in the last frame.</summary>
    public bool IsVisible => isVisible == true;

    /// <summary>In the world.</summary>
    public virtual Bounds Bounds => (DrawnMesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    /// <summary>Null while there is nothing to draw.</summary>
    internal abstract Mesh? DrawnMesh { get; }

    internal virtual bool CanShareBatch => Overrides is null;

    /// <summary>How much nearer than it really is the renderer counts when transparent things are sorted.</summary>
    internal virtual float SortingLead => 0;

    internal int ListIndex { get; set; }

    internal bool WasSeen { get; set; }

    /// <summary>Copies this renderer's overrides into the block.</summary>
    public void GetPropertyBlock(PropertyBlock block) => block.CopyFrom(Overrides);

    /// <summary>Takes a copy of the block as this renderer's overrides.</summary>
    public void SetPropertyBlock(PropertyBlock block) => (Overrides ??= new PropertyBlock()).CopyFrom(block);

    protected override void OnEnable() => Runtime.Current.Graphics.Renderers.Add(this);

    protected override void OnDisable()
    {
        Runtime.Current.Graphics.Renderers.Remove(this);
        SetVisible(false);
    }

    internal virtual void Submit(CameraView view, int batch) => view.Add(batch, Transform.LocalToWorld, Color.White);

    internal void SettleVisibility()
    {
        SetVisible(WasSeen);
        WasSeen = false;
    }

    private void SetVisible(bool value)
    {
        if (isVisible == value)
            return;

        isVisible = value;
        if (SceneObject.FindInParents<IVisibilityListener>() is { } listener)
            Guard.Run(FaultPoint.Lifecycle, (listener, value), static state => state.listener.OnVisibilityChanged(state.value));
    }
}
