namespace Velmora;

/// <summary>Makes a limp rig that is not dead one animated body again.</summary>
public sealed class DisableRagdollWhenAliveSystem : BaseRagdollSwitchingSystem
{
    [Inject] private readonly Filter<RagdollOwner, Ragdoll>.Without<Dead> living = null!;

    public override void Run()
    {
        foreach (var entity in living)
        {
            var rig = entity.Get<RagdollOwner>();
            SwitchRigidbodies(rig, RigidbodiesTargetState.EnableOnlyRoot);
            SwitchColliders(rig, CollidersTargetState.EnableOnlyRoot);
            ConnectRootJoints(rig, null);
            SwitchAnimator(rig, true);
            entity.Remove<Ragdoll>();

            // Blank components would divide by a mass of zero and test the ground under no body.
            var owner = entity.Get<Ref<EcsEntityGameObject>>().Value;
            owner.SceneObject.Find<CustomPhysicsProvider>()?.AddComponentToEntity(owner);
            owner.SceneObject.Find<GroundedProvider>()?.AddComponentToEntity(owner);
        }
    }
}
