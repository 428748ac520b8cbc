/*
 * Stores the object's rigidbody in its entity's Ref, through which LinearXZVelocitySystem sets its
 * velocity.
 */
namespace Velmora;

public sealed class RigidbodyRefProvider : EcsComponentProvider<Ref<Rigidbody>>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner) =>
        owner.Entity.Get<Ref<Rigidbody>>().Value = SceneObject.Get<Rigidbody>();
}
