/*
 * Checks level-object rules without staging real collisions. Three of the tests place entities,
 * start a system and let Touch write an interaction into a buffer and advance a frame before the
 * components are inspected. Place gives its entities that buffer, so Touch depends on it. The
 * blast test starts no system and questions the component directly.
 */
namespace Velmora.Tests;

/// <summary>The corners of the level objects' rules that a run through a level seldom reaches.</summary>
public sealed class ContactRuleTests : IDisposable
{
    private const int ChunkSet = 1;

    private readonly TestWorld level = new((ChunkSet, 4, () => new SceneObject("Chunks")
        .With(new EcsEntityGameObject { PrefabId = ChunkSet }, new BrokenProvider())));

    public void Dispose() => level.Dispose();

    /// <summary>
    /// The zone's direction is 5 long, yet the push is 2, so that length does not count. Ignoring a
    /// drag of 6 raises the push to 2.2. Null stands for a force list that does not hold exactly
    /// one entry.
    /// </summary>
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
        level.Run(new MovementForceZoneSystem());

        Touch(zone, body, InteractionState.TriggerStay);

        Assert.Equal(push, body.Get<MovementReceiver>().Forces is [var force] ? MathF.Round(force.Vector.X, 3) : null);
    }

    [Fact]
    public void A_breakable_that_is_struck_again_before_it_is_removed_breaks_only_once()
    {
        var breaker = Place(new Rigidbody(), new BreakerProvider());
        var wall = Place(
            new Rigidbody(),
            new BreakableProvider { Component = new() { BrokenParts = [new() { VariantsIds = [ChunkSet] }] } });
        level.Run(new BreakableSystem());

        Touch(wall, breaker, InteractionState.CollisionEnter);
        // Touch emptied the buffer after the first blow, so this is a new interaction in a later
        // frame, not a leftover.
        Touch(wall, breaker, InteractionState.CollisionEnter);

        Assert.Equal(1, level.World.GetFilter<Filter<Broken>>().Count);
    }

    [Fact]
    public void The_dead_keep_their_killer_and_set_off_no_explosive()
    {
        var body = Place(new FuseProvider(), new DamageableByObstaclesProvider());
        body.Set(new Dead { KillerPosition = Vector3.One });
        // The curve plays no part in the outcome; an explosive without one cannot be placed at
        // all.
        var mine = Place(
            new InstantKillObstacleProvider(),
            new ExplosiveProvider { Component = new() { ForceFalloff = Curve.Linear(0, 1, 1, 0) } });
        level.Run(new FuseSystem(), new InstantKillObstacleSystem());

        Touch(mine, body, InteractionState.CollisionEnter);

        Assert.False(mine.Has<Dead>());
        Assert.Equal(Vector3.One, body.Get<Dead>().KillerPosition);
    }

    [Fact]
    public void A_blast_reads_its_whole_curve_across_its_radius_and_cannot_do_without_one()
    {
        // The curve's keys run to 20 while the radius is 4, so distance is scaled to the curve: 1
        // of 4 is read at 5 of 20, which gives 0.75, times force 10 is 7.5.
        var bomb = Place(new ExplosiveProvider
        {
            Component = new() { Radius = 4, Force = 10, ForceFalloff = Curve.Linear(0, 1, 20, 0) },
        });

        Assert.Equal(7.5, bomb.Get<Explosive>().StrengthAt(1), tolerance: 1e-4);
        var failure = Assert.ThrowsAny<Exception>(() => Place(new ExplosiveProvider()));
        Assert.Equal("Force falloff not set", failure.Message);
    }

    private Entity Place(params Behaviour[] parts) =>
        level.Place(new SceneObject("Object").With(new InteractionsBufferProvider()).With(parts));

    /// <summary>
    /// Only the touched side's buffer is filled. It is cleared after the frame, so that a later
    /// frame does not handle the same contact again.
    /// </summary>
    private void Touch(Entity touched, Entity other, InteractionState state)
    {
        var otherObject = other.Get<Ref<EcsEntityGameObject>>().Value.SceneObject;
        touched.Get<InteractionsBuffer>().Interactions.Add(new InteractionData(state, otherObject, other));
        level.Engine.Frames();
        touched.Get<InteractionsBuffer>().Interactions.Clear();
    }
}
