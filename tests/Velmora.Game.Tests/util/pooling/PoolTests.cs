/*
 * Checks object pools: how they fill and shrink over time, lend items and take them back, and are
 * named and deleted. The constructor spawns a PoolManager into a TestRuntime, and xUnit builds a
 * new instance per test, so no pool outlives its test. The manager creates pools, Pop and Push
 * move items, and engine time drives the upkeep. Item records its trips so that the callbacks can
 * be checked.
 */
using DravikPoolManager;

namespace Velmora.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly TestRuntime engine = new();
    private readonly PoolManager manager = new();

    public PoolTests() => engine.Spawn(manager);

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(0.25f)]
    public void A_pool_grows_and_shrinks_by_one_item_a_period(float speed)
    {
        var pool = manager.CreatePrefabPool("coins", new() { MinItems = 3, Threshold = 5, Speed = speed }, Coin);
        // Waits for the first item, so that the samples below start from a known tick; the limit
        // of 3 seconds keeps a pool that never fills from hanging the test.
        while (pool.Count == 0 && Time.Now < 3)
            engine.Frames();
        // Half a period of offset puts each sample between two ticks, clear of rounding in the
        // clock.
        engine.Seconds(speed / 2);
        Assert.Equal([2, 3, 3], CountsOverPeriods(3));

        var oldest = manager.SceneObject.Children[0];
        for (var i = 0; i < 5; i++)
            pool.Push(Coin());
        // 3 items plus 5 pushed make 8, and one goes per period down to the threshold of 5, oldest
        // first.
        Assert.Equal([7, 6, 5, 5], CountsOverPeriods(4));
        Assert.True(oldest.IsDestroyed);

        int[] CountsOverPeriods(int periods) => [.. Enumerable.Range(0, periods).Select(_ =>
        {
            engine.Seconds(speed);
            return pool.Count;
        })];
    }

    [Fact]
    public void An_object_goes_out_active_and_finds_its_way_back()
    {
        var pool = manager.CreatePrefabPool("coins", new() { Debug = true }, Coin);
        var parent = engine.Spawn();

        var coin = pool.Pop(parent.Transform)!;
        Assert.Equal((parent, true), (coin.Parent, coin.IsActive));
        coin.ReturnToPoolOrDestroy();

        Assert.Equal((manager.SceneObject, false), (coin.Parent, coin.IsActive));
        Assert.Equal(["out", "in"], coin.Get<Item>().Trips);
        // The push is logged with the count from before the item is added, hence 0 items.
        Assert.Equal(
            [
                "[coins] (0 items) Auto create item",
                "[coins] (0 items) Pop Coin (SceneObject)",
                "[coins] (0 items) Push Coin (SceneObject)",
            ],
            engine.TakeLog(LogLevel.Message));
        Assert.Same(coin, pool.Pop(parent.Transform));
    }

    [Fact]
    public void A_pool_that_may_not_or_cannot_make_an_item_gives_none()
    {
        Assert.Null(manager.CreatePrefabPool("strict", new() { AutoCreate = false }, Coin).Pop(manager.Transform));
        // Without a factory neither prewarming nor Pop can make anything, so the result is null
        // rather than an exception.
        Assert.Null(manager.CreatePrefabPool("bare", new() { Prewarm = true, MinItems = 2 }).Pop(manager.Transform));

        manager.AutoCreatePools = false;
        Assert.Null(manager.GetPrefabPool("unknown", Coin));
    }

    [Fact]
    public void Pools_get_unique_names_and_are_deleted_with_their_items()
    {
        var first = manager.SceneObject.Add(new PrefabPool { Identifier = "coins", Prefabs = [Coin] });
        manager.SceneObject.Add(new PrefabPool { Identifier = "coins" });
        manager.CreatePrefabPool("gems", null);
        var (idle, lent) = (first.Pop(manager.Transform)!, first.Pop(manager.Transform)!);
        first.Push(idle);
        // Two pools asked for the name "coins", so a third needs the next free number.
        Assert.Equal("coins2", manager.GetUniqueIdentifier("coins"));

        manager.DeletePools("coin");
        // The lent item was out when its pool was deleted, so it has nowhere to return to and is
        // destroyed instead.
        lent.ReturnToPoolOrDestroy();
        manager.IsEnabled = false;

        Assert.True(first.IsDestroyed && idle.IsDestroyed && lent.IsDestroyed);
        Assert.Equal(["gems"], manager.PoolsMap.Keys);
    }

    [Fact]
    public void The_manager_paces_a_typed_pool_that_has_just_replaced_another()
    {
        var settings = new PoolSettings { MinItems = 2, Speed = 0.1f };
        var old = manager.CreateTypePool<Item>(new PoolSettings { Prewarm = true, MinItems = 1 });
        Assert.Equal(["out"], old.Pop()!.Trips);
        engine.Frames();

        manager.DeletePool<Item>();
        var pool = manager.CreateTypePool<Item>(settings);
        // Changing the settings after creation must not reach the pool; 3 seconds hold 30 periods,
        // ample time to grow to 9 if it did.
        settings.MinItems = 9;
        engine.Seconds(3);

        Assert.Equal((0, 2), (old.Count, pool.Count));
    }

    private static SceneObject Coin() => new SceneObject("Coin").With(new Item());

    private sealed class Item : Behaviour, IPoolable
    {
        public List<string> Trips { get; } = [];

        public void OnBeforePush() => Trips.Add("in");

        public void OnAfterPop() => Trips.Add("out");
    }
}
