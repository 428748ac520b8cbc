/*
 * Plays short levels from the menu to a win, a loss, a skip or a restart, and checks the game
 * state, the save and the analytics events left behind. A test starts a TestGame on a small level,
 * chains input and waiting on it, then asserts. Run comes before Spare, because it waits until the
 * units are running ones, and Spare then marks all but a few of them dead. Errors logged on the
 * way fail the test when the game is disposed.
 */
using Velmora.Content;
using Velmora.Tools;
using static Velmora.Tests.SquadFixture;

namespace Velmora.Tests;

public sealed class LevelLoopScenarios
{
    [Fact]
    public void A_level_goes_from_the_first_touch_to_a_filled_flask()
    {
        using var game = TestGame.Start(Course(["+5 +15"]));
        // Seeded with the state after a second without input, so that the state before the touch
        // is in the list too.
        var states = new List<GameplayState> { game.Seconds(1).State };

        game.Drag(toX: -2).Until(() =>
        {
            states.Add(game.State);
            return game.CurrentScreen == UiScreenType.LevelCompleted;
        });
        game.Seconds(4);

        // Distinct keeps the order of first appearance, so the states must come in the order of
        // the enum, with its first and last values left out.
        Assert.Equal(Enum.GetValues<GameplayState>()[1..^1], states.Distinct());
        Assert.Equal(["first_tap", "level_start 1", "level_complete 1"], game.AnalyticsEvents);
        // The left gate makes 5 + 5 = 10 units, the best one 20. Four fifths of 20 is 16, and 10 /
        // 16 = 62.5 % is rounded up to 63.
        Assert.Equal(63, game.RuntimeData.CurrentLevelResult); // 10 units, of four fifths of the 20 on offer.
        var liquid = game.World.GetFilter<Filter<FlaskTube>>().First.Get<FlaskTube>().Liquid;
        Assert.Equal(0.6f, liquid.Transform.LocalScale.Y, 0.001f);
        Assert.True(liquid.Get<MeshRenderer>().IsVisible);
        Assert.True(game.World.GetFilter<Filter<EnableFlaskTubeRequest>>().IsEmpty);
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void A_level_is_lost_when_the_last_unit_dies()
    {
        using var game = TestGame.Start(TestGame.Level(finishZ: 60));

        // One living unit is enough to keep the level going for a second; only the kill of that
        // one on the next line may end it.
        Assert.Equal(GameplayState.MainGameplay, game.Run().Spare(1).Seconds(1).State);
        game.Spare(0).Until(UiScreenType.Failed);

        Assert.Equal(["first_tap", "level_start 1", "level_lose 1"], game.AnalyticsEvents);
    }

    [Fact]
    public void A_level_is_lost_when_every_unit_has_fallen_off()
    {
        using var game = TestGame.Start("""
            {
              "world": "Forest",
              "track": [{ "from": -16, "to": 64, "rims": "None" }],
              "pieces": [{ "piece": "finish", "z": 60 }]
            }
            """);

        // The drag aims far beyond the edge of the track, which has no rims here to hold the units
        // back.
        game.Drag(toX: 20).Until(UiScreenType.Failed);

        Assert.Equal(GameplayState.LevelFailed, game.State);
    }

    [Fact]
    public void A_lone_survivor_wins_the_level_and_the_dead_are_not_scored()
    {
        using var game = TestGame.Start(TestGame.Level(finishZ: 20));

        // Four of the five units die just before the finish at 20. Full score is 80 % of 5, which
        // is 4, so the survivor earns 1 / 4 = 25; counting the dead would give 100.
        game.Run().RunTo(18.5f).Spare(1).Until(GameplayState.ShowingResults);

        Assert.Equal(25, game.RuntimeData.CurrentLevelResult);
    }

    [Fact]
    public void Units_that_a_gate_still_owes_keep_the_level_alive()
    {
        // With frames shorter than a step, the rules look at the squad before the new units are made.
        using var game = TestGame.Start(new GameSetup { FrameSeconds = 1 / 144.0 }, Course(["+10"]));

        // Stops at the first moment when units are requested but not yet made, and kills the
        // living ones then. The 10 counted below are therefore the gate's alone, without the five
        // that started.
        game.Run().Until(() => !game.World.GetFilter<Filter<CreateSquadUnitRequest>>().IsEmpty).Spare(0).Seconds(0.5);

        Assert.Equal((GameplayState.MainGameplay, 10), (game.State, game.Squad.UnitsCount));
    }

    [Fact]
    public void A_restart_begins_the_same_level_afresh()
    {
        // The finish is at 15 + 60 = 75, so at z 20 the gate at 15 is behind the squad and the
        // level is still far from over.
        using var game = TestGame.Start(Course(["+10"], homeStretch: 60));

        game.Run().RunTo(20).Tap(WidgetNames.Restart).UntilMenu();
        Assert.Equal((1, StartUnits), (game.SaveData.LevelNumber, game.Squad.UnitsCount));
        game.Run().RunTo(20);

        Assert.Equal(StartUnits + 10, game.Squad.UnitsCount);
        // A second announcer would be one left over from the run before the restart.
        Assert.Equal(1, game.World.GetFilter<Filter<MiniAnnouncer>>().Count);
        Assert.Equal(["first_tap", "level_start 1", "level_replay 1", "level_start 1"], game.AnalyticsEvents);
    }

    /// <summary>
    /// Pressed together, both are acted on for the level that was lost, the last one too: the skip marks it and moves
    /// on from it, and the retry reports its replay.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_retry_in_the_frame_of_a_skip_reports_the_level_that_was_lost(bool isLastLevel)
    {
        var number = isLastLevel ? GameBuild.LevelFiles(GameBuild.DefaultDataFolder).Length : 2;
        using var game = TestGame.Start(TestGame.Level(), level: number);
        game.Run().Spare(0).UntilReachable(WidgetNames.SkipLevel);

        // Both clicks are posted before a frame runs, so that the game meets them together; two
        // taps in a row would not ensure that.
        game.World.Post(new UiClickEvent { WidgetName = WidgetNames.SkipLevel });
        game.World.Post(new UiClickEvent { WidgetName = WidgetNames.Retry });
        game.Frames(3).UntilMenu();

        string[] sent = [$"level_lose {number}", $"level_skip {number}", $"level_replay {number}"];
        Assert.Equal(sent, game.AnalyticsEvents[^3..]);
        Assert.Equal([number], game.SaveData.SkippedLevels);
        // A skip of level 2 leads to 3, one of the last level back to 1.
        Assert.Equal(isLastLevel ? 1 : number + 1, game.SaveData.LevelNumber);
    }

    [Fact]
    public void After_the_last_level_comes_the_first_and_levels_are_reported_no_more()
    {
        var last = GameBuild.LevelFiles(GameBuild.DefaultDataFolder).Length;
        // Begins one level before the last, so the first skip reaches the last level and the
        // second wraps round to the first.
        using var game = TestGame.Start(TestGame.Level(), level: last - 1);

        LoseAndSkip();
        Assert.Equal(($"LV{last:00}", false), (game.RuntimeData.GetCurrentLevelName(), game.SaveData.IsCompleteGame));
        LoseAndSkip();
        Assert.Equal(("LV01", true), (game.RuntimeData.GetCurrentLevelName(), game.SaveData.IsCompleteGame));
        LoseAndSkip();
        // The third loss and skip happen on LV01 after the wrap, yet the newest event is still the
        // skip of the last level: nothing was sent for the replayed one.
        Assert.Equal($"level_skip {last}", game.AnalyticsEvents[^1]);

        void LoseAndSkip() => game.Run().Spare(0).Tap(WidgetNames.SkipLevel).UntilMenu();
    }
}
