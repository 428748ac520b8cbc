namespace Velmora;

/// <summary>The first skinned-mesh renderer on or below the entity's object.</summary>
public struct SkinnedMeshRendererOwner
{
    public SkinnedMeshRenderer SkinnedMeshRenderer;
}

public sealed class SkinnedMeshRendererOwnerProvider : EcsComponentProvider<SkinnedMeshRendererOwner>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.SkinnedMeshRenderer = SceneObject.GetInChildren<SkinnedMeshRenderer>();
        base.AddComponentToEntity(owner);
    }
}
