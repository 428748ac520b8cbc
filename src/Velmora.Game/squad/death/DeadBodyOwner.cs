namespace Velmora;

/// <summary>An object that is handed over to the physics engine when it dies, to fall and tumble.</summary>
public struct DeadBodyOwner
{
    public Rigidbody Rigidbody;
    public Collider Collider;
    public float DeadBodyColliderRadiusFactor;
    public bool IsInitialize;
    public RigidbodyConstraints DefaultRigidbodyConstraints;
}

/// <summary>The body is set up as a dead one.</summary>
public struct DeadBody;

public sealed class DeadBodyOwnerProvider : EcsComponentProvider<DeadBodyOwner>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        if (!component.IsInitialize)
        {
            component.Rigidbody = SceneObject.Get<Rigidbody>();
            component.Collider = SceneObject.Get<Collider>();
            component.DefaultRigidbodyConstraints = component.Rigidbody.Constraints;
            component.IsInitialize = true;
        }

        // A pooled object may have died in its last use, so every binding starts with a recovery.
        owner.Entity.Get<DeadBody>();
        base.AddComponentToEntity(owner);
    }
}
