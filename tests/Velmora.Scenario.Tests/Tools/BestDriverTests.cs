/*
 * Compares BestDriver with StraightDriver on the same courses. Each driver plays the level in a
 * game of its own until the run is over, and the units left are the measure; the straight one
 * shows that the course really is dangerous.
 */
using Velmora.Tools;

namespace Velmora.Tests;

public sealed class BestDriverTests
{
    [Theory]
    [InlineData("""{ "piece": "saw", "z": 45, "travel": 2.6, "period": 3, "phase": 0.05 }""")]
    [InlineData("""
        { "piece": "fan", "z": 40, "blows": "Left", "length": 14 }, { "piece": "lava", "z": 45, "x": -2, "width": 4 }
        """)]
    [InlineData("""
        { "piece": "trampoline", "z": 40, "x": 2.5, "width": 3 }, { "piece": "lava", "z": 45, "width": 9 }
        """)]
    [InlineData("""
        { "piece": "gates", "z": 30, "choices": ["Tier4", "Tier4", "Tier2"] },
        { "piece": "block", "z": 46, "x": 1.75, "width": 2.5, "clearance": 0.8 },
        { "piece": "lava", "z": 46, "x": 3.9, "width": 2 },
        { "piece": "lava", "z": 46, "x": -1.8, "width": 5.2 }
        """)]
    public void It_gets_nearly_everyone_through_a_course_that_costs_a_still_hand_dearly(string course)
    {
        // The five units at the start and the 15 from the gate at z 12. The best driver may lose
        // two of them, while the straight one must lose at least half.
        const int Everyone = 20;
        var level = TestGame.Level($"{SquadFixture.Gates(12, "+15")}, {course}", finishZ: 62);

        Assert.InRange(Survivors(level, new BestDriver()), Everyone - 2, Everyone);
        Assert.InRange(Survivors(level, new StraightDriver()), 0, Everyone / 2);
    }

    private static int Survivors(string level, IDriver driver)
    {
        using var game = TestGame.Start(level);
        return game.Drive(driver).Until(() => game.IsRunOver).Squad.UnitsCount;
    }
}
