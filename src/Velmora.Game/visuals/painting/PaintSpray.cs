/*
 * Holds the component of a spray and the request whose id and pose are handed to the factory to
 * spawn one.
 */
namespace Velmora;

/// <summary>A burst of paint droplets.</summary>
public struct PaintSpray
{
    public ParticleEffect ParticleSystem;
}

public sealed class PaintSprayProvider : EcsComponentProvider<PaintSpray>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        // Set before the base call, so the component is complete when it is added.
        component.ParticleSystem = SceneObject.GetInChildren<ParticleEffect>();
        base.AddComponentToEntity(owner);
    }
}

public struct CreatePaintSprayRequest : IRequest
{
    public int PrefabId;
    public Vector3 Position;
    public Quaternion Rotation;
    public Vector3 Scale;
}
