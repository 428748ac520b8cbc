/*
 * Exercises the entity world: the life of entities and their handles, references to components,
 * filters, and groups of systems. An entity lives as long as it has a component, and a filter
 * lists the entities whose components fit. A group fills the injected fields of its systems, then
 * calls them in order. The tests share one small set of private components and a system that
 * writes down its calls.
 */
namespace Velmora.Tests;

public sealed class WorldTests
{
    private readonly World world = new();

    [Fact]
    public void An_entity_goes_with_its_last_component_and_its_handle_stays_dead()
    {
        var entity = world.Post(new Health { Points = 3 });
        // Get adds a component that is missing, so the entity now has two and outlives the loss of
        // Health.
        entity.Get<Asleep>();
        entity.Remove<Health>();
        Assert.True(entity.IsAlive);

        entity.Remove<Asleep>();
        // Made right after the death, so that a reused place would show: the newcomer must start
        // with 0 points, and the old handle must not reach it.
        var successor = world.NewEntity();

        Assert.Equal(0, successor.Get<Health>().Points);
        Assert.False(entity.IsAlive || entity.Has<Health>());
        // On a dead handle Get throws, although on a live one it would add the component.
        Assert.Throws<InvalidOperationException>(() => entity.Get<Health>());
    }

    [Fact]
    public void A_component_reference_survives_the_growth_of_the_world()
    {
        var entity = world.NewEntity();
        ref var health = ref entity.Get<Health>();
        for (var i = 0; i < 1000; i++)
            world.Post(new Health());
        // Written through the reference taken before the growth; had the storage moved, this would
        // land in an abandoned copy.
        health.Points = 7;

        Assert.Equal(7, entity.Get<Health>().Points);
    }

    [Fact]
    public void A_filter_takes_changes_in_only_after_its_outermost_loop()
    {
        Entity[] entities = [world.Post(new Health()), world.Post(new Health()), world.Post(new Health())];
        var awake = world.GetFilter<Filter<Health>.Without<Asleep>>();
        var seen = new List<Entity>();
        var newcomer = Entity.Null;

        foreach (var entity in awake)
        {
            seen.Add(entity);
            if (entity != entities[0])
                continue;

            // One entity stops matching, one dies and one is new, all in the middle of the loop.
            entities[1].Get<Asleep>();
            entities[2].Destroy();
            newcomer = world.Post(new Health());
            // Members runs a loop of its own inside this one. Its end must not let the changes in,
            // or the outer loop would be disturbed.
            Assert.Equal(entities, Members(awake));
        }

        Assert.Equal(entities, seen);
        Assert.Equal([entities[0], newcomer], Members(awake));
    }

    [Fact]
    public void A_group_runs_in_order_drops_one_frame_components_at_their_place_and_is_destroyed_backwards()
    {
        var calls = new List<string>();
        // The place of OneFrame counts: Asleep is removed after first has run and before second
        // does, hence the counts 1 and 0.
        var group = new SystemGroup(world, "Test")
            .Add(new Reporter("first")).OneFrame<Asleep>().Add(new Reporter("second"))
            .Inject(calls);
        // Has to come before Init, which already writes to the injected list.
        group.ProcessInjections();
        group.Init();
        var request = world.Post(new Asleep());
        group.Run();
        group.Destroy();

        Assert.Equal(
            ["init first", "init second", "first sees 1", "second sees 0", "destroy second", "destroy first"], calls);
        // Asleep was its sole component, so removing that ended the entity too.
        Assert.False(request.IsAlive);
    }

    [Fact]
    public void A_field_that_nothing_can_fill_is_named()
    {
        // No list is injected here, so calls stays unfilled and the error has to name it.
        var group = new SystemGroup(world, "Test").Add(new Reporter("first"));

        Assert.Contains("Reporter.calls", Assert.Throws<InvalidOperationException>(group.ProcessInjections).Message);
    }

    private static List<Entity> Members(Filter filter) => [.. filter];

    private struct Health
    {
        public int Points;
    }

    private struct Asleep;

    private sealed class Reporter(string name) : IInitSystem, IRunSystem, IDestroySystem
    {
        /// <summary>
        /// Declared as an interface although a List is injected, so a value is matched by what it
        /// can be assigned to.
        /// </summary>
        [Inject] private readonly ICollection<string> calls = null!;
        [Inject] private readonly Filter<Asleep> sleepers = null!;

        public void Init() => calls.Add($"init {name}");

        public void Run() => calls.Add($"{name} sees {sleepers.Count}");

        public void Destroy() => calls.Add($"destroy {name}");
    }
}
