/*
 * Checks how upgradable prices grow with level, and that prices survive a trip through text while
 * unusable text leaves them alone.
 */
namespace Velmora.Tests;

public sealed class CostValueTests
{
    /// <summary>
    /// The rows fit a climb from 10 at level 0 to 1000 at level 50: level 7 comes to 10 + 990 * 7 /
    /// 50 = 148.6, cut to 145. Past the top level the price stays put.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(7, 145)]
    [InlineData(25, 505)]
    [InlineData(50, 1000)]
    [InlineData(80, 1000)]
    public void A_rising_price_follows_its_curve_rounded_down(int level, int price) =>
        Assert.Equal(price, new CoinsUpgradableCostValue { GrowCostCurve = Curve.Linear(0, 0, 1, 1) }.GetCost(level));

    [Fact]
    public void An_exported_price_carries_its_settings_but_not_its_key_to_another()
    {
        var source = new GemsUpgradableCostValue
        {
            CostKey = "1",
            MaxLevel = 4,
            StartCost = 20,
            FinalCost = 420,
            RoundValue = 7,
            GrowCostCurve = new Curve(new Keyframe(0, 0, 0, 3), new Keyframe(1, 1)),
        };
        // The empty curve means that matching prices can come only from the imported one.
        var target = new GemsUpgradableCostValue { CostKey = "2", GrowCostCurve = new Curve() };

        target.Deserialize(source.Serialize());

        Assert.Equal("2", target.CostKey);
        Assert.Equal(Enumerable.Range(0, 5).Select(source.GetCost), Enumerable.Range(0, 5).Select(target.GetCost));
    }

    /// <summary>
    /// The last two rows have a valid wrapper and fail only in the inner text, which holds a list
    /// or is null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{not json")]
    [InlineData("""{"costKey":"7","serializedData":"[]"}""")]
    [InlineData("""{"costKey":"7","serializedData":null}""")]
    public void Text_that_holds_no_price_changes_nothing(string text)
    {
        var price = new CoinsCostValue { CostKey = "7", CoinsValue = 100 };
        price.Deserialize(text);
        Assert.Equal("""{"costKey":"7","serializedData":"{\"coinsValue\":100}"}""", price.Serialize());
    }
}
