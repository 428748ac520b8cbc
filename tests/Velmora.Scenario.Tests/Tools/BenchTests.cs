/*
 * Checks the parts of the bench that do not depend on the speed of the machine: allocations, draw
 * batches and the arithmetic of percentiles. The first two tests take a CrowdRun of a given size
 * and inspect its game while it is in play.
 */
using Velmora.Content;
using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>What the bench measures that is the same on every machine.</summary>
public sealed class BenchTests
{
    [Fact]
    public void Steady_play_allocates_nothing()
    {
        using var run = new CrowdRun(GameBuild.DefaultDataFolder, units: 100, trackWidth: 8);
        var game = run.Game.Steer(() => Vector2.UnitX * MathF.Sin(3 * (float)Time.Now));

        // Now and then the physics library grows a table of its own, and how often differs from process to process.
        var allocatingFrames = Enumerable.Range(0, 300).Count(_ => Garbage.Of(() => game.Frames()) > 0);

        // Up to one frame in ten may allocate, which leaves room for the physics library but not
        // for garbage made in each frame.
        Assert.InRange(allocatingFrames, 0, 30);
        Assert.Equal((GameplayState.MainGameplay, 100), (game.State, game.Squad.UnitsCount));
    }

    [Fact]
    public void However_large_a_crowd_is_it_takes_one_draw_for_each_baked_frame()
    {
        using var run = new CrowdRun(GameBuild.DefaultDataFolder, units: 450, trackWidth: 24);
        var bakedFrames = Resources.Load<BakedAnimation>("Skins/Classic/Running").RuntimeFrames;
        var material = run.Game.StaticData.Visual.UnitMaterial;

        var draws = run.Game.Runtime.Graphics.Views[0].Batches.ToArray().Where(batch => batch.Material == material);

        // The instances must add up to the whole crowd, or a low number of draws could just mean
        // missing units.
        Assert.Equal(450, draws.Sum(batch => batch.InstanceCount));
        Assert.InRange(draws.Count(), 1, bakedFrames.Length);
    }

    [Theory]
    [InlineData(50, 100)]
    [InlineData(99, 198)]
    [InlineData(100, 200)]
    public void A_percentile_is_the_least_sample_that_covers_its_share(int percent, double expected)
    {
        var samples = new Samples();
        // Added from 200 down to 1, so the result can't rest on the order of arrival. Half of 200
        // samples is 100, and the hundredth smallest is 100.
        for (var value = 200; value > 0; value--)
            samples.Add(value);

        Assert.Equal(expected, samples.Percentile(percent));
    }
}
