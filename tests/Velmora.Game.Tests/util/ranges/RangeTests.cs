/*
 * Checks interpolation and random draws between two bounds, where the kinds of range differ in how
 * they clamp and round.
 */
namespace Velmora.Tests;

public sealed class RangeTests
{
    /// <summary>
    /// Truncation goes toward zero: -2.5 becomes -2.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0.55f, 5)]
    [InlineData(0, 10, 2, 10)]
    [InlineData(0, 10, -1, 0)]
    [InlineData(-5, 5, 0.25f, -2)]
    public void Whole_numbers_are_clamped_and_truncated(int min, int max, float t, int expected) =>
        Assert.Equal(expected, new MinMaxInt(min, max).Lerp(t));

    [Fact]
    public void A_random_whole_number_is_below_the_maximum_unless_the_range_is_empty()
    {
        using var engine = new TestRuntime();

        // Fifty draws make it practically certain that both 1 and 2 turn up.
        Assert.Equal([1, 2], Enumerable.Range(0, 50).Select(_ => new MinMaxInt(1, 3).Random()).Distinct().Order());
        Assert.Equal(3, new MinMaxInt(3, 3).Random());
    }

    [Fact]
    public void Channels_are_truncated_and_curve_values_are_clamped_and_rounded_down()
    {
        var steep = Curve.Linear(0, 0, 1, 1.5f);

        Assert.Equal(new(127, 127, 127, 127), new MinMaxColor32(new(0, 0, 0, 255), new(255, 255, 255, 0)).Lerp(0.5f));
        // The curve gives 1.5 · 0.222 = 0.333, so 333 drops to the step below, 300.
        Assert.Equal(300, new MinMaxIntCurveValue(0, 1000, 50, steep).Lerp(0.222f));
        // Here -2.5 goes down to -3, unlike the truncating MinMaxInt.
        Assert.Equal(-3, new MinMaxIntCurveValue(-4, 0, 1, steep).Lerp(0.25f));
        Assert.Equal(8, new MinMaxFloatCurveValue(2, 8, steep).Lerp(1));
    }
}
