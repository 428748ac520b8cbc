namespace Velmora;

/// <summary>
/// Gives newly bound bodies the physics of the living: upright, frictionless and moved only by their forces.
/// </summary>
public sealed class RecoverFromDeadBodySystem : IRunSystem
{
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly Filter<DeadBodyOwner, DeadBody>.Without<Dead> recovering = null!;

    public void Run()
    {
        foreach (var entity in recovering)
        {
            var owner = entity.Get<DeadBodyOwner>();
            owner.Rigidbody.UseGravity = false;
            owner.Rigidbody.DetectCollisions = true;
            owner.Rigidbody.CollisionDetectionMode = CollisionDetectionMode.Continuous;
            owner.Rigidbody.Constraints = owner.DefaultRigidbodyConstraints;
            owner.Collider.Material = staticData.PhysicsMaterials.NoFriction;
            entity.Remove<DeadBody>();
        }
    }
}
