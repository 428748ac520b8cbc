/*
 * Runs a squad at a gap of 2 to 3.8 units and checks that six seconds later the game has left
 * MainGameplay.
 */
namespace Velmora.Tests;

public sealed class TrackScenarios
{
    [Theory]
    [InlineData(2)]
    [InlineData(2.6)]
    [InlineData(3.2)]
    [InlineData(3.8)]
    public void Units_that_fall_short_of_a_ledge_do_not_hang_on_its_face(double gap)
    {
        using var game = TestGame.Start(TestGame.Level(finishZ: 30, gap: (10, 10 + gap)));

        Assert.NotEqual(GameplayState.MainGameplay, game.Press().Seconds(6).State);
    }
}
