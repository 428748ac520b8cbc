/*
 * Takes a small jointed rig through death and revival and checks what the two ragdoll systems
 * change. The constructor builds root, hips and chest as a chain, puts a floor under them and runs
 * the systems once while the rig is alive. The systems sit in a group of their own that moves only
 * on systems.Run, whereas physics moves with the engine's clock. A change to Dead therefore needs
 * a run of the group before its effects can be checked.
 */
namespace Velmora.Tests;

public sealed class RagdollTests : IDisposable
{
    private const float LimbLength = 0.5f;

    private readonly TestWorld level = new();
    private readonly SystemGroup systems;
    private readonly SceneObject rig = new("Rig");
    /// <summary>
    /// Mass and constraints differ from the ragdoll settings below, so the revival test can tell
    /// whether they were given back.
    /// </summary>
    private readonly Rigidbody root = new() { Mass = 5, Constraints = RigidbodyConstraints.FreezeRotation };
    private readonly Rigidbody hips;
    private readonly Rigidbody chest;
    private readonly Entity entity;

    public RagdollTests()
    {
        var rootCollider = new CapsuleCollider { Center = Vector3.Up / 2, Radius = 0.2f };
        rig.With(root, rootCollider, new Animator());
        hips = AddLimb(root, Vector3.Up * 0.1f);
        chest = AddLimb(hips, Vector3.Up * LimbLength);
        // The limbs have to exist by now, because the owner's settings take the hips' joint and
        // the chest's transform from them.
        rig.With(
            new MovementReceiverProvider(),
            new GroundedProvider(),
            new CustomPhysicsProvider { Component = new() { ImpulseMass = 2, ReduceImpulseDelta = 7 } },
            new RagdollOwnerProvider
            {
                Component = new()
                {
                    RootRigidbody = root,
                    RootGameplayCollider = rootCollider,
                    JointsWithRoot = [hips.SceneObject.Get<CharacterJoint>()],
                    LimbsToResetRotation = [chest.Transform],
                    UseRootVelocityOnNestedRigidbodies = true,
                    NestedRigidbodiesVelocityFactor = 0.5f,
                    RootRigidbodyRagdollMass = 0.5f,
                },
            });

        // One unit thick and centred at -0.5, the floor has its top at height 0, from which the
        // resting height is measured.
        level.Engine.Spawn(new BoxCollider { Center = Vector3.Up / -2, Size = new Vector3(40, 1, 40) });
        entity = level.Place(rig);
        systems = level.NewGroup()
            .Add(new DisableRagdollWhenAliveSystem())
            .Add(new EnableRagdollWhenDeadSystem())
            .Started();
        systems.Run();
    }

    public void Dispose() => level.Dispose();

    [Fact]
    public void A_dead_rig_collapses_in_one_piece_and_keeps_only_the_blows_among_its_forces()
    {
        var forces = entity.Get<MovementReceiver>().Forces;
        var blow = new MovementForce(0, Vector3.Up, 1, ForceApplyMode.Additive, MovementType.Impulse);
        // Only the first entry is not an impulse. The two blows differ in intensity, so the check
        // also sees their order.
        forces.AddRange(blow with { MovementType = MovementType.Force }, blow, blow with { Intensity = 2 });
        chest.Transform.Rotation = Quaternion.Euler(0, 30, 0);
        root.Velocity = Vector3.Forward * 6;

        Die();

        // These values are read before physics advances, since the fall would soon alter them. The
        // chest's speed is the root's 6 times the factor 0.5.
        Assert.Equal([blow, blow with { Intensity = 2 }], forces);
        Assert.Equal(Quaternion.Identity, chest.Rotation);
        Assert.Equal(Vector3.Forward * 3, chest.Velocity);
        Assert.False(entity.Has<CustomPhysics>() || entity.Has<Grounded>() || rig.Get<Animator>().IsEnabled);

        level.Engine.Seconds(4);

        // A limb of radius 0.1 lying flat has its middle near 0.1; in the upright rig the chest's
        // middle is 0.1 + 0.5 + 0.25 = 0.85 above the root.
        Assert.InRange(chest.WorldCenterOfMass.Y, 0.05f, 0.3f);
        AssertHolds(hips.Transform, Vector3.Up * LimbLength, chest);
        AssertHolds(root.Transform, Vector3.Up * 0.1f, hips);
    }

    [Fact]
    public void A_rig_that_comes_back_to_life_has_its_own_values_and_carries_its_limbs()
    {
        root.Velocity = Vector3.Forward * 6;
        Die();
        level.Engine.Seconds(1);

        entity.Remove<Dead>();
        systems.Run();
        root.Transform.SetPose(Vector3.Zero, Quaternion.Identity);
        root.Velocity = Vector3.Right * 3;
        // Taken after the root is moved, this is the place in the rig that the chest must still
        // hold after a second of travel.
        var chestInRig = rig.Transform.InverseTransformPoint(chest.Transform.Position);
        level.Engine.Seconds(1);

        // Death removed this component, so equality shows that it came back with its settings and
        // not with defaults.
        Assert.Equal(new CustomPhysics { ImpulseMass = 2, ReduceImpulseDelta = 7 }, entity.Get<CustomPhysics>());
        Assert.Same(root, entity.Get<Grounded>().Rigidbody);
        Assert.Equal((5, RigidbodyConstraints.FreezeRotation), (root.Mass, root.Constraints));
        Assert.True(rig.Get<Animator>().IsEnabled && !entity.Has<Ragdoll>());
        // Speed 3 for one second makes 3 units; the range leaves a little room for loss on the
        // way.
        Assert.InRange(root.Position.X, 2.8f, 3.01f);
        AssertHolds(rig.Transform, chestInRig, chest);
    }

    /// <summary>
    /// The capsule reaches from the limb's own origin up to LimbLength, where the next limb is
    /// attached. The parent must already belong to a scene object.
    /// </summary>
    private static Rigidbody AddLimb(Rigidbody parent, Vector3 position) =>
        parent.SceneObject.AddChild("Limb").At(position).With(
            new Rigidbody(),
            new CapsuleCollider { Center = Vector3.Up * LimbLength / 2, Height = LimbLength, Radius = 0.1f },
            new CharacterJoint { ConnectedBody = parent }).Get<Rigidbody>();

    private static void AssertHolds(Transform holder, Vector3 localPoint, Rigidbody limb) =>
        Assert.InRange(Vector3.Distance(holder.TransformPoint(localPoint), limb.Position), 0, 0.02f);

    private void Die()
    {
        // Get is called for its effect: it attaches Dead to an entity that lacks it.
        entity.Get<Dead>();
        systems.Run();
    }
}
