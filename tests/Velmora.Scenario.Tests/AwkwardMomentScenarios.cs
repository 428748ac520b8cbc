/*
 * Plays short levels without a player and sends taps, presses and restarts at the moments when a
 * screen is opening or fading. Each test first brings the game to such a moment, acts within it,
 * and then lets the game run on to see that coins, level number and screen are as if the awkward
 * input had done no harm. The last test ends the game itself at one frame after another.
 */
using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>Input and quitting at the moments that last only a frame or a fade.</summary>
public sealed class AwkwardMomentScenarios
{
    private static readonly string CoinTrail =
        TestGame.Level("""{ "piece": "coins", "z": 6, "count": 30, "spacing": 0.5 }""", finishZ: 30);

    [Fact]
    public void A_restart_also_takes_back_the_coins_picked_up_under_its_fade()
    {
        using var game = TestGame.Start(CoinTrail, coins: 7);
        game.Press().Until(() => game.Coins > 7).Tap(WidgetNames.Restart);
        var pickedUpBeforeFade = game.RuntimeData.CurrentLevelCoinsPickedUp;

        // At least one more coin has to be picked up after the tap on restart, or the test would
        // pass without reaching its case.
        game.Until(() => game.RuntimeData.CurrentLevelCoinsPickedUp > pickedUpBeforeFade).UntilMenu();

        Assert.Equal(7, game.Coins);
    }

    [Fact]
    public void A_press_in_the_frame_that_opens_the_shop_does_not_start_the_level_behind_it()
    {
        using var game = TestGame.Start(CoinTrail);
        var button = game.Locate(WidgetNames.OpenShop);
        game.Runtime.Input.PointerDown(button);
        game.Frames();

        game.Runtime.Input.PointerUp(button);
        // No frame runs between the release that opens the shop and this press, so the game meets
        // both in the same frame.
        game.Runtime.Input.PointerDown(Screen.Size / 2);
        game.Seconds(1);

        Assert.Equal((UiScreenType.Shop, GameplayState.WaitingForStart), (game.CurrentScreen, game.State));
    }

    [Fact]
    public void Hammering_the_next_button_moves_on_by_one_level_and_pays_once()
    {
        using var game = TestGame.Start(TestGame.Level());
        var button = game.Press().Release().Locate(WidgetNames.NextLevel);

        // Ten taps arrive without a frame between them, so the button can't have been hidden or
        // disabled by a later frame.
        for (var taps = 0; taps < 10; taps++)
        {
            game.Runtime.Input.PointerDown(button);
            game.Runtime.Input.PointerUp(button);
        }

        game.Until(GameplayState.None).UntilMenu().Seconds(1);
        Assert.Equal((2, game.StaticData.Rewards.GetReward("LV01")), (game.SaveData.LevelNumber, game.Coins));
    }

    [Fact]
    public void A_level_that_is_lost_under_the_fade_of_a_restart_leaves_no_trace()
    {
        using var game = TestGame.Start(TestGame.Level("""{ "piece": "lava", "z": 14, "width": 8 }"""));

        game.Press().Until(() => game.Units.Count < SquadFixture.StartUnits);
        game.Tap(WidgetNames.Restart).Until(() => game.RuntimeData.GameplayState == GameplayState.LevelFailed);
        // Twice the delay of the failed screen passes here, so a screen still due from the lost
        // attempt would have shown up.
        game.UntilMenu().Seconds(2 * game.StaticData.Ui.TimeBeforeFailedScreen);

        Assert.Equal((UiScreenType.MainMenu, 1), (game.CurrentScreen, game.SaveData.LevelNumber));
    }

    [Fact]
    public void Quitting_in_any_frame_of_a_restart_is_orderly_and_keeps_none_of_the_attempts_coins()
    {
        using var saves = new TestFolder();
        var setup = new GameSetup { SaveFolder = saves.Path, FrameSeconds = 4 * Time.Step };

        // Each round quits one frame later after the tap than the round before, by disposing of
        // the game at its end, until the menu is reached. The rounds share one save folder, so the
        // check for 0 coins at a start covers what the previous round saved.
        for (var (frames, hasReachedMenu) = (0, false); !hasReachedMenu; frames++)
        {
            using var game = TestGame.Start(setup, CoinTrail);
            Assert.Equal(0, game.Coins);
            game.Press().Until(() => game.Coins > 0).Tap(WidgetNames.Restart).Frames(frames);
            hasReachedMenu = game.CurrentScreen == UiScreenType.MainMenu;
        }
    }
}
