/*
 * Checks which instance a singleton component hands out when there are several, none yet, or none
 * left.
 */
namespace Velmora.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void The_first_instance_is_kept_and_none_is_made_after_the_last_has_gone()
    {
        using var engine = new TestRuntime();
        var (first, second) = (engine.Spawn(new Keeper()), engine.Spawn(new Keeper()));

        Assert.Same(first, Keeper.Instance!.SceneObject);
        Assert.Equal(["More than one awake of SingletonComponent Keeper"], engine.TakeLog(LogLevel.Warning));
        first.Destroy();
        second.Destroy();
        // Reading Instance would create a Keeper in a fresh run, but not once one has existed and
        // gone.
        Assert.Null(Keeper.Instance);
    }

    [Fact]
    public void Each_run_makes_its_own_on_first_use()
    {
        for (var run = 0; run < 2; run++)
        {
            using var engine = new TestRuntime();
            // Must be null in the second run too, so nothing static may carry over from the first.
            Assert.Null(Keeper.InstanceIfExist);

            Assert.Equal("AutoSingletons", Keeper.Instance!.SceneObject.Parent!.Name);
            Assert.Same(Keeper.InstanceIfExist, Keeper.Instance);
            Assert.Equal(["Create singleton : Keeper"], engine.TakeLog(LogLevel.Warning));
        }
    }

    private sealed class Keeper : SingletonComponent<Keeper>;
}
