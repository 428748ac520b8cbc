namespace Velmora;

/// <summary>The first mesh filter and mesh renderer on or below the entity's object.</summary>
public struct MeshRendererOwner
{
    public MeshFilter MeshFilter;
    public MeshRenderer MeshRenderer;
}

public sealed class MeshRendererOwnerProvider : EcsComponentProvider<MeshRendererOwner>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.MeshFilter = SceneObject.GetInChildren<MeshFilter>();
        component.MeshRenderer = SceneObject.GetInChildren<MeshRenderer>();
        base.AddComponentToEntity(owner);
    }
}
