/*
 * Takes each rig that is Dead but not yet Ragdoll through the base class's steps, then adds
 * Ragdoll, which drops it from the filter so that one death switches it once.
 */
namespace Velmora;

/// <summary>Lets a dead rig go limp. Of the forces on it, only the blows still count.</summary>
public sealed class EnableRagdollWhenDeadSystem : BaseRagdollSwitchingSystem
{
    [Inject] private readonly Filter<RagdollOwner, Dead>.Without<Ragdoll> dead = null!;

    public override void Run()
    {
        foreach (var entity in dead)
        {
            var rig = entity.Get<RagdollOwner>();
            SwitchRigidbodies(rig, RigidbodiesTargetState.EnableAllExceptRoot);
            SwitchColliders(rig, CollidersTargetState.EnableAllExceptRoot);
            ConnectRootJoints(rig, rig.RootRigidbody);
            // Comes after the joints are connected, so the recorded anchors are the ones that
            // stand.
            RestoreJointAnchors(rig);
            SwitchAnimator(rig, false);
            ResetLimbRotations(rig);

            entity.Get<Ragdoll>();
            entity.Remove<CustomPhysics>();
            entity.Remove<Grounded>();
            // Zone pushes of type Force go, while kicks and shoves of type Impulse stay.
            if (entity.Has<MovementReceiver>())
                entity.Get<MovementReceiver>().Forces.RemoveAll(force => force.MovementType != MovementType.Impulse);
        }
    }
}
