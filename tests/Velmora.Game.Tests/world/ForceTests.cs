/*
 * Checks how MovementForce records turn into the velocity of a rigid body, with and without a
 * CustomPhysics component. The constructor places one body and runs the ground, gravity and
 * movement systems on it. A test then sets any extra components, pushes records into the body's
 * MovementReceiver, steps the engine and reads the velocity.
 */
namespace Velmora.Tests;

public sealed class ForceTests : IDisposable
{
    private readonly TestWorld level = new();
    /// <summary>
    /// The engine's own gravity is off, so the speeds read below come from the systems.
    /// </summary>
    private readonly Rigidbody body = new() { UseGravity = false, Mass = 4 };
    private readonly Entity entity;

    public ForceTests()
    {
        entity = level.Place(new SceneObject("Body").With(
            body,
            new SphereCollider { Center = Vector3.Up, Radius = 1 },
            new GroundedProvider(),
            new MovementReceiverProvider { Component = new() { ImpulseMultiplier = 2 } }));
        level.Run(
            new GroundedSystem(), new CustomGravitySystem(), new MovementSystem(), new CustomPhysicsMovementSystem());
    }

    /// <summary>
    /// Fetched from the component at each use, so Push fills the list that the systems consume and
    /// the asserts see what is left in it.
    /// </summary>
    private List<MovementForce> Forces => entity.Get<MovementReceiver>().Forces;

    public void Dispose() => level.Dispose();

    [Fact]
    public void An_ordinary_body_takes_impulses_by_its_mass_and_forces_as_they_are_and_keeps_its_speed()
    {
        Push(Vector3.Right, 6, MovementType.Impulse);
        Push(Vector3.Forward, 6, MovementType.Force);
        Push(Vector3.Up, 6, MovementType.None);
        level.Engine.Frames(3);

        // X is 6 * 2 / 4 = 3, the intensity times ImpulseMultiplier over Mass. The force gives its
        // 6 undivided and None gives nothing. Over three frames each record must count once.
        Near.Equal(new Vector3(3, 0, 6), body.Velocity);
        Assert.Empty(Forces);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Of_single_last_records_with_one_id_only_the_newest_counts(bool isCustom)
    {
        if (isCustom)
            entity.Set(new CustomPhysics { ImpulseMass = 1 });
        Push(Vector3.Right, 1, MovementType.Force, ForceApplyMode.SingleLast);
        Push(Vector3.Right, 2, MovementType.Force);
        Push(Vector3.Right, 4, MovementType.Force, ForceApplyMode.SingleLast);
        Push(Vector3.Right, 8, MovementType.Force, ForceApplyMode.SingleLast, MovementForceId.Trampoline);
        level.Engine.Frames();

        // 2 + 4 + 8: the 4 replaces the 1 of the same id and mode, the additive 2 stays, and the 8
        // has another id.
        Assert.Equal(14, body.Velocity.X, 1e-4f);
    }

    [Fact]
    public void On_a_custom_body_a_force_lasts_one_step_and_an_impulse_fades_away()
    {
        entity.Set(new CustomPhysics { ImpulseMass = 2, ReduceImpulseDelta = 60 });
        Push(Vector3.Right, 6, MovementType.Impulse);
        Push(Vector3.Right, 10, MovementType.Force);

        // The first step gives 10 from the force and 6 / 2 = 3 from the impulse, with no
        // ImpulseMultiplier. Then the force is gone and the impulse loses 60 a second, which is 1
        // a step.
        foreach (var speed in new[] { 13, 2, 1, 0 })
        {
            level.Engine.Frames();
            Assert.Equal(speed, body.Velocity.X, 1e-4f);
        }

        Assert.Empty(Forces);
    }

    [Fact]
    public void Forces_on_a_dead_custom_body_are_dropped_without_moving_it()
    {
        entity.Set(new CustomPhysics { ImpulseMass = 1 });
        entity.Get<Dead>();
        Push(Vector3.Right, 5, MovementType.Impulse);
        level.Engine.Frames();

        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.Empty(Forces);
    }

    [Fact]
    public void A_custom_body_falls_ever_faster_until_it_stands_on_the_ground()
    {
        entity.Set(new CustomPhysics { ImpulseMass = 1 });
        entity.Get<CustomGravity>();
        // The floor's top is at -3. The sphere's centre is 1 above the body and its radius is 1,
        // so the body comes to rest at y = -3.
        Stage.Current.Add(new SceneObject("Floor") { Layer = Layer.Named(Grounded.LayerName) }
            .With(new BoxCollider { Center = new Vector3(0, -3.5f, 0), Size = new Vector3(9, 1, 9) }));

        level.Engine.Frames(10);
        Near.Equal(PhysicsWorld.Current.Gravity * 10 * Time.Step, body.Velocity);

        level.Engine.Seconds(2);
        Assert.Equal(-3, body.Position.Y, 0.05f);
        // Landing has to clear the gathered speed, or the next fall would start with it.
        Assert.Equal(0, entity.Get<CustomGravity>().CurrentGravitySpeed);
    }

    private void Push(
        Vector3 direction,
        float intensity,
        MovementType type,
        ForceApplyMode mode = ForceApplyMode.Additive,
        MovementForceId id = MovementForceId.Conveyors) =>
        Forces.Add(new MovementForce(id, direction, intensity, mode, type));
}
