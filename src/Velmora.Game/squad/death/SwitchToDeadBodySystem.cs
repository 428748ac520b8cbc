/*
 * Loosens the physics of entities that are Dead but have no DeadBody yet. The DeadBody added at
 * the end marks the switch as done, and RecoverFromDeadBodySystem looks for it to restore the
 * rigidbody and friction once Dead is gone.
 */
namespace Velmora;

/// <summary>Lets the dead fall and tumble freely.</summary>
public sealed class SwitchToDeadBodySystem : IRunSystem
{
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly Filter<DeadBodyOwner, Dead>.Without<DeadBody> dying = null!;

    public void Run()
    {
        foreach (var entity in dying)
        {
            var owner = entity.Get<DeadBodyOwner>();
            owner.Rigidbody.UseGravity = true;
            owner.Rigidbody.CollisionDetectionMode = CollisionDetectionMode.ContinuousSpeculative;
            owner.Rigidbody.Constraints = RigidbodyConstraints.None;
            owner.Collider.Material = staticData.PhysicsMaterials.StandardFriction;
            // The factor is multiplied in place and would compound if applied again; DeadBody
            // limits it to once per switch.
            if (entity.Has<CapsuleColliderRadiusFit>())
                entity.Get<CapsuleColliderRadiusFit>().TargetRadius *= owner.DeadBodyColliderRadiusFactor;

            entity.Get<DeadBody>();
            entity.Remove<CustomGravity>();
        }
    }
}
