/*
 * Checks that CasualDriver avoids traps and picks gates by sight, yet plays worse than BestDriver.
 * Survivors plays a level in a fresh game and counts the units left, so drivers can be compared on
 * equal terms.
 */
using Velmora.Tools;

namespace Velmora.Tests;

public sealed class CasualDriverTests
{
    private const int Everyone = 20;

    [Theory]
    [InlineData(1, """{ "piece": "lava", "z": 45, "width": 3 }""", Everyone - 4, Everyone / 2)]
    [InlineData(2, """{ "piece": "spikes", "z": 45, "x": -1, "width": 4 }""", Everyone - 4, Everyone / 2)]
    [InlineData(3, """{ "piece": "gates", "z": 45, "choices": ["+5", "+5", "x3"] }""", 3 * Everyone, Everyone + 5)]
    public void It_steers_by_what_it_sees_into_the_better_gate(int seed, string course, int atLeast, int stillHand)
    {
        var level = TestGame.Level($"{SquadFixture.Gates(12, "+15")}, {course}", finishZ: 70);

        // In the gate row the least and the most are both 60, so x3 must be taken: 20 * 3. The
        // straight driver may have 25 at most, which is 20 + 5.
        Assert.InRange(Survivors(level, new CasualDriver(seed)), atLeast, 3 * Everyone);
        Assert.InRange(Survivors(level, new StraightDriver()), 0, stillHand);
    }

    [Fact]
    public void It_pays_for_its_slow_hand_where_good_play_does_not()
    {
        var level = TestGame.Level(
            $$"""{{SquadFixture.Gates(12, "+15")}}, { "piece": "saw", "z": 45, "travel": 2.6, "period": 3 }""",
            finishZ: 62);

        var (best, casual) = (Survivors(level, new BestDriver()), Survivors(level, new CasualDriver(seed: 1)));

        // Someone must survive, but at least two fewer than with the best driver.
        Assert.InRange(casual, 1, best - 2);
    }

    private static int Survivors(string level, IDriver driver)
    {
        using var game = TestGame.Start(level);
        return game.Drive(driver).Until(() => game.IsRunOver).Squad.UnitsCount;
    }
}
