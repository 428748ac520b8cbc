/*
 * Stores the object's transform in its entity's Ref, through which LinearMovementSystem moves it.
 */
namespace Velmora;

public sealed class TransformRefProvider : EcsComponentProvider<Ref<Transform>>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner) =>
        owner.Entity.Get<Ref<Transform>>().Value = Transform;
}
