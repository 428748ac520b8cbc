using Velmora.Tools;
using static Velmora.Tests.SquadFixture;

namespace Velmora.Tests;

public sealed class ScoreScenarios
{
    [Theory]
    [InlineData(new[] { "+25 +95" }, 100, 30)] // 30 of 100, which single precision rounds up to 31.
    [InlineData(new[] { "+5 x3" }, 100, 67)] // The best gate counts, not the one taken; the result is rounded up.
    [InlineData(new[] { "+5 x3", "+10 x2" }, 100, 67)] // 20 of 30: in the order met, each row on the best count so far.
    [InlineData(new[] { "+15 +5" }, 50, 100)] // More than is asked for is still 100.
    [InlineData(new[] { "Tier5 +45" }, 100, 100)] // Only gates of the kind taken are compared.
    [InlineData(new[] { "Tier2 Tier6" }, 100, 25)] // A higher tier listed after the one taken replaces it.
    [InlineData(new[] { "+5 x300000" }, 100, 1)] // The best score, in hundredths, does not fit into 32 bits.
    public void The_result_compares_the_left_lane_with_the_best_way(string[] rows, int fullScorePercent, int result)
    {
        using var data = TestGame.DataWith(Course(rows), fullScorePercent);
        using var game = TestGame.Start(new GameSetup { DataFolder = data.Path });

        game.Drag(toX: -2.5f).Until(GameplayState.ShowingResults);

        Assert.Equal(result, game.RuntimeData.CurrentLevelResult);
    }
}
