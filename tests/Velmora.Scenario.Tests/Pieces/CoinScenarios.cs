/*
 * Runs a crowd through coins and checks both the count of coins and the coin entities left in the
 * world, after a run and after a restart.
 */
namespace Velmora.Tests;

public sealed class CoinScenarios
{
    [Fact]
    public void Each_coin_that_the_crowd_touches_counts_once_and_flies_away()
    {
        using var game = PieceRuns.Start(
            """
            { "piece": "coins", "z": 28, "count": 10, "columns": 3 },
            { "piece": "coins", "z": 28, "x": 3.7, "count": 2 }
            """,
            "+40");

        game.Press().RunTo(55);

        // The 10 rows of 3 columns give 30 coins; the 2 at x = 3.7 are out of the crowd's reach
        // and remain.
        Assert.Equal(30, game.Coins);
        Assert.Equal(2, game.All<Coin>().Count);
    }

    [Fact]
    public void A_restart_takes_back_the_coins_of_the_attempt_even_one_that_is_still_flying()
    {
        using var game = TestGame.Start(PieceRuns.Level("""{ "piece": "coins", "z": 24, "count": 3 }"""), coins: 100);

        game.Press().Until(() => game.Coins == 103).Tap(WidgetNames.Restart).UntilMenu().Seconds(1);

        Assert.Equal(100, game.Coins);
        Assert.Equal(3, game.All<Coin>().Count);
    }
}
