/*
 * Checks the rounding, number formatting and free id helpers, mostly at zero, negative and
 * exact-multiple inputs. The integer and float overloads of the rounding helpers are held to the
 * same results by halving both value and step. Only the id test needs a TestRuntime, as its source
 * of repeatable random numbers.
 */
namespace Velmora.Tests;

public sealed class NumberTests
{
    [Theory]
    [InlineData(17, 5, 15, 20)]
    [InlineData(-17, 5, -15, -10)]
    [InlineData(15, 5, 15, 20)]
    public void Rounding_down_goes_toward_zero_and_rounding_up_is_one_step_more(int value, int step, int down, int up)
    {
        // Rounding up adds a step to the rounded-down value, so 15 becomes 20 and -17 becomes -15
        // + 5 = -10.
        Assert.Equal((down, up), (CommonUtility.RoundDown(value, step), CommonUtility.RoundUp(value, step)));
        Assert.Equal(down / 2f, CommonUtility.RoundDown(value / 2f, step / 2f));
        Assert.Equal(up / 2f, CommonUtility.RoundUp(value / 2f, step / 2f));
        // A step of zero gives 0 instead of dividing by it.
        Assert.Equal((0, 0), (CommonUtility.RoundDown(value, 0), CommonUtility.RoundUp(value, 0)));
    }

    /// <summary>
    /// Division by radix 1 never shrinks a number, so the number itself is the answer there; radix
    /// 0 and negative numbers give 0.
    /// </summary>
    [Theory]
    [InlineData(999, 1000, 1, 0)]
    [InlineData(1000, 1000, 2, 1)]
    [InlineData(1_000_000, 1000, 3, 2)]
    [InlineData(-5, 1000, 0, 0)]
    [InlineData(7, 1, 7, 7)]
    [InlineData(7, 0, 0, 0)]
    public void A_number_has_its_digits_and_its_suffix(int number, int radix, int digits, int suffix) => Assert.Equal(
        (digits, suffix), (CommonUtility.GetCapacity(number, radix), CapacityPostfixes.GetCapacity(number, radix)));

    /// <summary>
    /// 3723 seconds is 1:02:03; dropping the hour leaves 2:03, or 123 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, "00", "0s")]
    [InlineData(59, "59", "59s")]
    [InlineData(180, "3:00", "180s")]
    [InlineData(3723, "2:03", "123s")]
    public void A_time_is_written_without_its_hours(int seconds, string withMinutes, string without)
    {
        Assert.Equal(withMinutes, CommonUtility.GetTimeString(TimeSpan.FromSeconds(seconds), showMinutes: true));
        Assert.Equal(without, CommonUtility.GetTimeString(TimeSpan.FromSeconds(seconds), showMinutes: false));
    }

    [Fact]
    public void Sizes_round_up_to_powers_of_two_and_vectors_round_ties_to_even()
    {
        Assert.Equal([2, 2, 4, 4, 8], new[] { -1, 2, 3, 4, 5 }.Select(MathHelper.GetPowerOfTwoSize));
        Assert.Equal(new Vector3(1.2f, 0.8f, -0.2f), new Vector3(1.25f, 0.75f, -0.25f).Round(1));
    }

    [Fact]
    public void A_free_id_is_never_one_that_is_taken()
    {
        var ids = new IDRandomizer();
        int first;
        using (new TestRuntime())
            ids.AddID(first = ids.GetFreeID());

        // A new runtime repeats the random sequence, so the first draw would be the taken id
        // again.
        using var sameSeed = new TestRuntime();
        Assert.NotEqual(first, ids.GetFreeID());
    }
}
