namespace Velmora;

/// <summary>The rig is limp: its limbs are simulated and its animator is off.</summary>
public struct Ragdoll;

/// <summary>A joint with the anchors that it had when the rig was gathered.</summary>
public readonly record struct JointMetadata(Joint Joint, Vector3 OriginalConnectedAnchor, Vector3 OriginalAnchor);

/// <summary>A jointed rig that can be switched between one animated body and a ragdoll.</summary>
public struct RagdollOwner
{
    public Collider RootGameplayCollider;
    public Rigidbody RootRigidbody;
    public CharacterJoint[] JointsWithRoot;
    public Transform[] LimbsToResetRotation;
    public bool UseRootVelocityOnNestedRigidbodies;
    public float NestedRigidbodiesVelocityFactor;
    public float RootRigidbodyRagdollMass;

    /// <summary>True once the provider has gathered the fields below.</summary>
    public bool IsInitialize;
    public Animator? Animator;
    public Collider[] AllCollidersExceptRoot;
    public Rigidbody[] NestedRigidbodies;
    public Rigidbody[] JointsWithRootRigidbodies;
    public JointMetadata[] JointsMetadata;
    public RigidbodyConstraints DefaultRootRigidbodyConstraints;
    public float RootRigidbodyDefaultMass;
}

public sealed class RagdollOwnerProvider : EcsComponentProvider<RagdollOwner>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        if (!component.IsInitialize)
            GatherRig();

        // Counted as limp, so that the first pass brings it to life whatever state its last use left it in.
        owner.Entity.Get<Ragdoll>();
        base.AddComponentToEntity(owner);
    }

    private void GatherRig()
    {
        var root = component.RootRigidbody;
        component.Animator = SceneObject.Find<Animator>();
        component.AllCollidersExceptRoot =
            [.. SceneObject.FindAllInChildren<Collider>().Except([component.RootGameplayCollider])];
        component.NestedRigidbodies = [.. SceneObject.FindAllInChildren<Rigidbody>().Except([root])];
        component.JointsWithRootRigidbodies =
            Array.ConvertAll(component.JointsWithRoot, joint => joint.SceneObject.Get<Rigidbody>());
        component.JointsMetadata = Array.ConvertAll(
            SceneObject.FindAllInChildren<Joint>(),
            joint => new JointMetadata(joint, joint.ConnectedAnchor, joint.Anchor));
        component.DefaultRootRigidbodyConstraints = root.Constraints;
        component.RootRigidbodyDefaultMass = root.Mass;
        component.IsInitialize = true;
    }
}
