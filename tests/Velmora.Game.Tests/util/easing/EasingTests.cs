/*
 * Checks the easing curves at points whose values follow from the formulas. Powers ease in as s^n
 * and out as 1 - (1 - s)^n, and steps outside 0 to 1 are carried on rather than clamped.
 */
using Quon;

namespace Velmora.Tests;

public sealed class EasingTests
{
    /// <summary>
    /// Steps past 1 tell odd powers from even: at 1.5 easing out gives 1 - 0.25 = 0.75 for
    /// Quadratic but 1 + 0.125 for Cubic.
    /// </summary>
    [Theory]
    [InlineData(EasingType.Step, 0.4999, 0, 0, 0)]
    [InlineData(EasingType.Step, 0.5, 1, 1, 1)]
    [InlineData(EasingType.Linear, -0.5, -0.5f, -0.5f, -0.5f)]
    [InlineData(EasingType.Sine, 1 / 3.0, 0.133975f, 0.5f, 0.25f)]
    [InlineData(EasingType.Quadratic, 0.5, 0.25f, 0.75f, 0.5f)]
    [InlineData(EasingType.Quadratic, 1.5, 2.25f, 0.75f, 0.5f)]
    [InlineData(EasingType.Cubic, 0.25, 0.015625f, 0.578125f, 0.0625f)]
    [InlineData(EasingType.Cubic, 0.75, 0.421875f, 0.984375f, 0.9375f)]
    [InlineData(EasingType.Cubic, 1.5, 3.375f, 1.125f, 1.5f)]
    [InlineData(EasingType.Quartic, 0.75, 0.316406f, 0.996094f, 0.96875f)]
    [InlineData(EasingType.Quintic, 0.75, 0.237305f, 0.999023f, 0.984375f)]
    public void Each_family_eases_in_out_and_both_without_clamping(
        EasingType type, double step, float easedIn, float easedOut, float easedBoth) => Near.Equal(
        new Vector3(easedIn, easedOut, easedBoth),
        new Vector3(Easing.EaseIn(step, type), Easing.EaseOut(step, type), Easing.EaseInOut(step, type)),
        1e-5f);

    /// <summary>
    /// The result moves from linear towards the eased value by the strength: 0.5 + 0.5 · (0.25 -
    /// 0.5) = 0.375. Negative values use easing out, and 2 overshoots to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(-1, 0.75f)]
    [InlineData(0.5f, 0.375f)]
    [InlineData(2, 0)]
    public void Acceleration_picks_the_direction_and_the_strength(float acceleration, float expected) =>
        Assert.Equal(expected, Easing.Ease(0.5, acceleration, EasingType.Quadratic));

    [Fact]
    public void Two_families_meet_half_way_and_an_unknown_one_is_refused()
    {
        Assert.Equal(0.125f, Easing.EaseInOut(0.25, EasingType.Quadratic, EasingType.Step));
        // At exactly one half the second family already decides; Quadratic would give 0.5.
        Assert.Equal(1, Easing.EaseInOut(0.5, EasingType.Quadratic, EasingType.Step));
        Assert.Throws<NotImplementedException>(() => Easing.EaseOut(0.5, (EasingType)7));
    }
}
