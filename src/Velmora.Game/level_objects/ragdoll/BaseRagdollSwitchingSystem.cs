/*
 * Holds the static steps that its subclasses put together in Run to turn a rig limp or animated.
 * EnableOnlyRoot stands for the animated body and EnableAllExceptRoot for the limp one, and a
 * caller passes the same choice to bodies and colliders. The steps keep no state of their own:
 * they work on the arrays and defaults in RagdollOwner, which its provider must have gathered
 * first.
 */
namespace Velmora;

public enum RigidbodiesTargetState
{
    /// <summary>
    /// Not a no-op: SwitchRigidbodies makes the limbs kinematic as for EnableOnlyRoot, yet gives
    /// the root its ragdoll mass and no constraints.
    /// </summary>
    None = 0,
    EnableOnlyRoot = 1,
    EnableAllExceptRoot = 2,
}

public enum CollidersTargetState
{
    /// <summary>
    /// Switches off the root collider and all the others, since neither comparison in
    /// SwitchColliders matches.
    /// </summary>
    None = 0,
    EnableOnlyRoot = 1,
    EnableAllExceptRoot = 2,
}

/// <summary>
/// The steps of switching a rig to a ragdoll and back. No group runs the two systems built on them: a dead unit
/// tumbles as a single body.
/// </summary>
public abstract class BaseRagdollSwitchingSystem : IRunSystem
{
    public abstract void Run();

    protected static void SwitchRigidbodies(in RagdollOwner rig, RigidbodiesTargetState state)
    {
        var root = rig.RootRigidbody;
        var isLimp = state == RigidbodiesTargetState.EnableAllExceptRoot;
        // The limbs can inherit the root's motion, so that a running body does not stop dead as it
        // goes limp: a root speed of 6 with a factor of 0.5 gives each limb 3.
        var velocity = rig.UseRootVelocityOnNestedRigidbodies
            ? root.Velocity * rig.NestedRigidbodiesVelocityFactor
            : Vector3.Zero;

        foreach (var limb in rig.NestedRigidbodies)
        {
            limb.UseGravity = isLimp;
            limb.IsKinematic = !isLimp;
            limb.CollisionDetectionMode =
                isLimp ? CollisionDetectionMode.ContinuousSpeculative : CollisionDetectionMode.Discrete;
            limb.Velocity = velocity;
            limb.DetectCollisions = isLimp;
        }

        foreach (var limb in rig.JointsWithRootRigidbodies)
            limb.IsInterpolated = isLimp;

        // The root stays non-kinematic and without its own gravity in each state; only its
        // collision mode, constraints and mass depend on the state.
        root.UseGravity = false;
        root.IsKinematic = false;
        (root.CollisionDetectionMode, root.Constraints, root.Mass) = state == RigidbodiesTargetState.EnableOnlyRoot
            ? (CollisionDetectionMode.Continuous, rig.DefaultRootRigidbodyConstraints, rig.RootRigidbodyDefaultMass)
            : (CollisionDetectionMode.ContinuousSpeculative, RigidbodyConstraints.None, rig.RootRigidbodyRagdollMass);
    }

    protected static void SwitchColliders(in RagdollOwner rig, CollidersTargetState state)
    {
        rig.RootGameplayCollider.IsEnabled = state == CollidersTargetState.EnableOnlyRoot;
        foreach (var collider in rig.AllCollidersExceptRoot)
            collider.IsEnabled = state == CollidersTargetState.EnableAllExceptRoot;
    }

    protected static void ConnectRootJoints(in RagdollOwner rig, Rigidbody? body)
    {
        foreach (var joint in rig.JointsWithRoot)
            joint.ConnectedBody = body;
    }

    /// <summary>
    /// The anchors were recorded once, when the provider first gathered the rig, so reusing the
    /// object does not overwrite them with later values.
    /// </summary>
    protected static void RestoreJointAnchors(in RagdollOwner rig)
    {
        foreach (var (joint, connectedAnchor, anchor) in rig.JointsMetadata)
            (joint.ConnectedAnchor, joint.Anchor) = (connectedAnchor, anchor);
    }

    protected static void SwitchAnimator(in RagdollOwner rig, bool isEnabled) => rig.Animator?.IsEnabled = isEnabled;

    protected static void ResetLimbRotations(in RagdollOwner rig)
    {
        foreach (var limb in rig.LimbsToResetRotation)
            limb.Rotation = Quaternion.Identity;
    }
}
