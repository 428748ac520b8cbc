using Smirra;

namespace Velmora;

/// <summary>A surface of the level that paint sticks to.</summary>
public struct Paintable
{
    public MeshRenderer MeshRenderer;
    public Collider Collider;
    public PaintTarget PaintTarget;

    /// <summary>The normal of every splat on this surface.</summary>
    public Vector3 StickingDirection;
}

public sealed class PaintableProvider : EcsComponentProvider<Paintable>
{
    public override void Prepare(EcsEntityGameObject owner)
    {
        component.MeshRenderer = SceneObject.Get<MeshRenderer>();
        component.Collider = SceneObject.Get<Collider>();
        component.PaintTarget = SceneObject.Get<PaintTarget>();
        base.Prepare(owner);
    }
}
