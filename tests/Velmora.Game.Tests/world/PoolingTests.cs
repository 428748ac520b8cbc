/*
 * Checks the life of pooled objects: creation from a pool, growth of a pool that runs out, return
 * on destruction, and the effect left behind when a lifetime ends. The tests call the factory
 * directly or let the systems act on requests, then compare slot indices, entities and logged
 * warnings. A separate theory covers the conversion of project paths to resource paths.
 */
namespace Velmora.Tests;

public sealed class PoolingTests : IDisposable
{
    private const int Bomb = 7;
    private const int Smoke = 8;

    /// <summary>
    /// Bombs get a pool of three slots; smoke has a template but no pool.
    /// </summary>
    private readonly TestWorld level = new((Bomb, 3, MakeBomb), (Smoke, null, MakeSmoke));

    public void Dispose() => level.Dispose();

    [Fact]
    public void Slots_are_handed_out_last_in_first_out_and_each_use_is_a_fresh_entity()
    {
        EcsEntityGameObject[] bombs = [level.Create(Bomb), level.Create(Bomb), level.Create(Bomb)];
        Assert.Equal([2, 1, 0], bombs.Select(bomb => bomb.IndexInPool));

        var firstUse = bombs[1].Entity;
        // Leaves a mark on the first use, which must not show when the same slot is handed out
        // again.
        firstUse.Get<Lifetime>().CurrentTime = 5;
        level.Factory.Destroy(bombs[1]);
        Assert.False(firstUse.IsAlive || bombs[1].SceneObject.IsActive);

        Assert.Same(bombs[1], level.Create(Bomb));
        Assert.True(bombs[1].SceneObject.IsActive);
        Assert.Equal(0, bombs[1].Entity.Get<Lifetime>().CurrentTime);
        Assert.Empty(level.Engine.TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void An_empty_pool_doubles_and_says_so()
    {
        var slots = Enumerable.Range(0, 5).Select(_ => level.Create(Bomb).IndexInPool).ToArray();

        // The three prepared slots go from the top down. The fourth request grows the pool to 6,
        // and slots 3 and 4 are built on demand, each with its own warning.
        Assert.Equal([2, 1, 0, 3, 4], slots);
        Assert.Equal(
            [
                "Pool increased from 3 to 6. Prefab id: 7.",
                "Heavy creation happened. Prefab id: 7",
                "Heavy creation happened. Prefab id: 7",
            ],
            level.Engine.TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void A_placed_object_joins_the_pool_of_its_template_and_one_without_is_destroyed()
    {
        var (bomb, rock) = (MakeBomb(), new SceneObject("Rock"));
        level.Place(bomb).Get<DestroyRequest>();
        level.Place(rock).Get<DestroyRequest>();
        level.Run(new DestroySystem());
        level.Engine.Frames();

        Assert.True(rock.IsDestroyed);
        // The bomb was not made by the pool, but its PrefabId leads it there; as the last one in,
        // it is the next one out.
        Assert.Same(bomb, level.Create(Bomb).SceneObject);
    }

    [Fact]
    public void An_object_whose_time_is_up_leaves_its_effect_in_the_same_pass_even_without_a_pool_for_it()
    {
        var bomb = level.Factory.Create(Bomb, Vector3.Up, Quaternion.Euler(0, 90, 0), Vector3.One);
        // The order carries an expired lifetime through death and the creation of the effect to
        // destruction within one frame.
        level.Run(new LifetimeSystem(), new DestroyDeadSystem(), new CreationSystem(), new DestroySystem());
        // With steps of 1/60 s, two frames make 0.033 s, still under the TotalTime of 0.04; the
        // third makes 0.05.
        level.Engine.Frames(2);
        Assert.True(bomb.Entity.IsAlive);
        level.Engine.Frames();

        Assert.False(bomb.Entity.IsAlive);
        // The turn of 90 degrees about Y takes the offset (0, 0, 2) to (2, 0, 0), and the bomb
        // stood at (0, 1, 0).
        Near.Equal(new Vector3(2, 1, 0), Stage.Current.Get("Smoke").Transform.Position);
        // Doubling an empty pool would leave it empty, so it grows from 0 to 1. Later warnings are
        // not compared.
        Assert.Equal(
            ["Create: Not contains pool for 8. Check pool capacities.", "Pool increased from 0 to 1. Prefab id: 8."],
            level.Engine.TakeLog(LogLevel.Warning)[..2]);
    }

    /// <summary>
    /// The path is cut after the first Resources folder, so a second one stays, and loses its last
    /// extension alone: v1.2.mesh becomes v1.2. A null path or one without that folder gives an
    /// empty string.
    /// </summary>
    [Theory]
    [InlineData("Game/Resources/Units/Unit.template", "Units/Unit")]
    [InlineData("Game/Resources/A/Resources/v1.2.mesh", "A/Resources/v1.2")]
    [InlineData("Game/Units/Unit.template", "")]
    [InlineData(null, "")]
    public void A_project_path_becomes_a_resource_path(string? path, string expected) =>
        Assert.Equal(expected, AssetPath.ConvertToResourcesPath(path));

    private static SceneObject MakeBomb()
    {
        var bomb = new SceneObject("Bomb");
        var lifetime = new Lifetime
        {
            Transform = bomb.Transform,
            EndLifetimeType = EndLifetimeType.Dead,
            TotalTime = 0.04f,
        };
        return bomb.With(
            new EcsEntityGameObject { PrefabId = Bomb },
            new LifetimeProvider { Component = lifetime },
            new DestroyDeadProvider { Component = new() { EffectId = Smoke, EffectOffset = 2 * Vector3.Forward } });
    }

    private static SceneObject MakeSmoke() =>
        new SceneObject("Smoke").With(new EcsEntityGameObject { PrefabId = Smoke });
}
