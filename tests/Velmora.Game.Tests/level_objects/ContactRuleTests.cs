namespace Velmora.Tests;

/// <summary>The corners of the level objects' rules that no shipped piece reaches.</summary>
public sealed class ContactRuleTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(MovementForceZoneMode.None, false, 2f)]
    [InlineData(MovementForceZoneMode.Everything, true, 2.2f)]
    [InlineData(MovementForceZoneMode.CustomPhysicsOnly, false, null)]
    public void A_force_zone_pushes_an_ordinary_body_as_its_settings_say(
        MovementForceZoneMode mode, bool ignoresDrag, float? push)
    {
        var body = Place(new Rigidbody { Drag = 6 }, new MovementReceiverProvider());
        var zone = Place(new MovementForceZoneProvider
        {
            Component = new() { Mode = mode, Direction = 5 * Vector3.Right, Force = 2, IsIgnoreDrag = ignoresDrag },
        });

        Touch(zone, body, InteractionState.TriggerStay, new MovementForceZoneSystem());

        Assert.Equal(push, body.Get<MovementReceiver>().Forces is [var force] ? MathF.Round(force.Vector.X, 3) : null);
    }

    [Fact]
    public void The_dead_keep_their_killer_and_set_off_no_explosive()
    {
        var body = Place(new FuseProvider(), new DamageableByObstaclesProvider());
        body.Set(new Dead { KillerPosition = Vector3.One });
        var mine = Place(
            new InstantKillObstacleProvider(),
            new ExplosiveProvider { Component = new() { ForceFalloff = Curve.Linear(0, 1, 1, 0) } });

        Touch(mine, body, InteractionState.CollisionEnter, new FuseSystem(), new InstantKillObstacleSystem());

        Assert.False(mine.Has<Dead>());
        Assert.Equal(Vector3.One, body.Get<Dead>().KillerPosition);
    }

    [Fact]
    public void A_blast_reads_its_whole_curve_across_its_radius_and_cannot_do_without_one()
    {
        var bomb = Place(new ExplosiveProvider
        {
            Component = new() { Radius = 4, Force = 10, ForceFalloff = Curve.Linear(0, 1, 20, 0) },
        });

        Assert.Equal(7.5, bomb.Get<Explosive>().StrengthAt(1), tolerance: 1e-4);
        Assert.Equal("Force falloff not set", Assert.ThrowsAny<Exception>(() => Place(new ExplosiveProvider())).Message);
    }

    private Entity Place(params Behaviour[] parts) =>
        world.Place(new SceneObject("Object").With(new InteractionsBufferProvider()).With(parts));

    private void Touch(Entity touched, Entity other, InteractionState state, params ISystem[] systems)
    {
        var otherObject = other.Get<Ref<EcsEntityGameObject>>().Value.SceneObject;
        touched.Get<InteractionsBuffer>().Interactions.Add(new InteractionData(state, otherObject, other));
        world.Run([.. systems, new InteractionsCleanSystem()]);
        world.Engine.Frames(2);
    }
}
