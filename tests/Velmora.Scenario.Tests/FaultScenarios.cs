/*
 * Makes one thing fail at a chosen moment and checks what is logged and where the game stands
 * afterwards. Faults come from a FaultHook in the GameSetup, which throws at a FaultPoint, from a
 * listener or action that throws, or from a request that can't be served. Hooks that fail once
 * share a local isArmed with their test, which sets it only when the game is ready for the fault.
 * TakeErrors gives the logged errors, and Assert.Single on them also proves that a fault was
 * logged just once.
 */
using System.Diagnostics;
using Velmora.HudElements;
using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>A fault in one part of the game is logged once, and the game plays on.</summary>
public sealed class FaultScenarios
{
    [Fact]
    public void A_request_that_its_system_fails_on_is_dropped_and_the_rest_of_the_group_goes_on()
    {
        using var game = TestGame.Start(TestGame.Level());
        var unservable = game.World.NewEntity();
        // The reference is left empty, so the request to destroy has no object to work on and
        // fails.
        unservable.Set(new Ref<EcsEntityGameObject>());
        unservable.Set(new DestroyRequest());
        game.Seconds(0.5).Press().Seconds(0.5);

        Assert.Contains(nameof(EcsEntityGameObjectFactory.Destroy), Assert.Single(game.TakeErrors()));
        Assert.Contains(
            $"DestroySystem failed in group \"Update\", so DestroyRequest of {unservable} was dropped.", game.Warnings);
        Assert.Equal((GameplayState.MainGameplay, false), (game.State, unservable.Has<DestroyRequest>()));
    }

    [Fact]
    public void A_delayed_action_that_fails_is_dropped_with_one_error()
    {
        using var game = TestGame.Start(TestGame.Level());
        // The count shows that the action isn't run again: one second is ten times its delay, yet
        // only the first call may happen.
        var calls = 0;
        var action = game.World.Post(new DelayedAction
        {
            Delay = 0.1f,
            ActionToExecute = () => throw new InvalidOperationException($"Call {++calls} fails."),
        });
        game.Seconds(1);

        Assert.Contains("Call 1 fails.", Assert.Single(game.TakeErrors()));
        Assert.Equal((1, false), (calls, action.IsAlive));
        game.Press().Until(GameplayState.MainGameplay);
    }

    [Theory]
    [InlineData(GameState.None)]
    [InlineData(GameState.Switching)]
    public void A_request_for_a_state_without_a_controller_keeps_the_state_and_the_queue_moving(GameState state)
    {
        using var game = TestGame.Start(TestGame.Level());
        var controller = Service<IGameController>.Get();
        // Both requests are made before a frame runs, so the second waits behind the first and
        // would be stuck if the refused one held up the queue.
        controller.ChangeGameState(new(state, IsNeedFade: true));
        controller.ChangeGameState(new(GameState.Gameplay, IsNeedFade: true));
        game.Frames();
        Assert.Equal(GameState.Gameplay, game.RuntimeData.GameState);

        // The menu is already up before the change, so Switching is awaited first; otherwise
        // UntilMenu could be met by the old menu.
        game.Until(() => game.RuntimeData.GameState == GameState.Switching).UntilMenu();
        Assert.Equal($"There is no game state {state} to change to.", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void A_change_of_state_that_fails_goes_back_and_enters_that_state_again()
    {
        // The hook is armed only after the start, so that the changes of state that bring the game
        // up go through.
        var isArmed = false;
        var setup = new GameSetup
        {
            Level = 1,
            FaultHook = point =>
            {
                // The first step of a change of state is taken in the frame callback that starts it.
                var isChanging = new StackTrace().ToString().Contains("GameController.OnFrame");
                if (isArmed && point == FaultPoint.Routine && isChanging)
                {
                    // Disarming comes before the throw, so the change that goes back isn't hit by
                    // the same fault.
                    isArmed = false;
                    throw new InvalidOperationException("The change fails.");
                }
            },
        };
        using var game = TestGame.Start(setup, TestGame.Level());
        var world = game.World;
        isArmed = true;
        Service<IGameController>.Get().ChangeGameState(new(GameState.Gameplay, IsNeedFade: true));
        game.Frames();
        // After one frame the fault has gone off and the state is Gameplay again; the way back,
        // with its own Switching, is still to come.
        Assert.Equal((false, GameState.Gameplay), (isArmed, game.RuntimeData.GameState));

        game.Until(() => game.RuntimeData.GameState == GameState.Switching).UntilMenu();
        // A new world proves that the level was entered afresh and not merely left running.
        Assert.NotSame(world, game.World);
        Assert.Contains("The change fails.", Assert.Single(game.TakeErrors()));
        // Gameplay is named twice because the state that was asked for is also the one that the
        // game was in.
        Assert.Contains("The change of game state to Gameplay failed; changing to Gameplay.", game.Warnings);
        // The fade was asked for by the failed change, and it has to lift or the menu would stay
        // covered.
        game.Until(() => !Stage.Current.Get<FadeTransition>().Canvas.IsEnabled);
    }

    [Fact]
    public void A_level_past_the_build_gives_way_to_the_first_and_says_so()
    {
        using var game = TestGame.Start(TestGame.Level());
        var levels = game.StaticData.GameFlow.LevelsScenesPaths.Length;
        // LevelIndex counts from zero, so the number of levels is the first index past the end.
        // With 5 levels, index 5 is asked for and the message speaks of level 6.
        game.SaveData.LevelIndex = levels;
        Service<IGameController>.Get().ChangeGameState(new(GameState.Gameplay));

        game.Until(() => game.RuntimeData.GameState == GameState.Switching).UntilMenu();
        Assert.Equal("LV01", game.RuntimeData.GetCurrentLevelName());
        Assert.Equal(
            $"Can't load level {levels + 1}, so level 1 is loaded instead.", Assert.Single(game.TakeErrors()));
    }

    /// <summary>The player's level comes back at the next try, at the next start, and after the stand-in is won.</summary>
    [Theory]
    [InlineData("try")]
    [InlineData("start")]
    [InlineData("win")]
    public void A_level_whose_set_up_fails_gives_way_to_the_next_once_and_is_offered_again(string next)
    {
        using var saves = new TestFolder();
        var isArmed = false;
        var setup = new GameSetup
        {
            Level = 1,
            SaveFolder = saves.Path,
            FaultHook = point => FailOnce(ref isArmed, point == FaultPoint.SystemInit),
        };
        // There is no using here because the "start" case puts another game into this variable;
        // the finally block disposes of whichever is current.
        var game = TestGame.Start(setup, TestGame.Level());
        try
        {
            isArmed = true;
            Service<IGameController>.Get().ChangeGameState(new(GameState.Gameplay));

            game.Until(() => game.RuntimeData.GameState == GameState.Switching).UntilMenu();
            Assert.Equal(("LV02", 1), (game.RuntimeData.GetCurrentLevelName(), game.SaveData.LevelNumber));
            var errors = game.TakeErrors();
            // One error is the fault itself and the other tells which level took the place of
            // which.
            Assert.Equal(2, errors.Length);
            Assert.Contains("The call fails.", errors[0]);
            Assert.Equal("Can't load level 1, so level 2 is loaded instead.", errors[1]);

            switch (next)
            {
                case "start":
                    // The first game is disposed of before the next one opens the same save
                    // folder. The new setup has no hook, so LV01 can now be set up.
                    game.Dispose();
                    game = TestGame.Start(new GameSetup { SaveFolder = saves.Path }, TestGame.Level());
                    break;
                case "win":
                    game.Press().Until(UiScreenType.LevelCompleted).UntilReachable(WidgetNames.NextLevel);
                    game.Tap(WidgetNames.NextLevel).UntilMenu();
                    break;
                default:
                    Service<IGameController>.Get().ChangeGameState(new(GameState.Gameplay));
                    game.Until(() => game.RuntimeData.GameState == GameState.Switching).UntilMenu();
                    break;
            }

            Assert.Equal(("LV01", 1), (game.RuntimeData.GetCurrentLevelName(), game.SaveData.LevelNumber));
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>
    /// A level that fails to set up every time gives way to the next, which is shown by its own number, and at its
    /// second failure in a row it is skipped, whether its stand-in was won or skipped. Only the player's skip is
    /// reported, by the number of the level that they skipped.
    /// </summary>
    [Theory]
    [InlineData(WidgetNames.NextLevel, new[] { 1 }, new string[0])]
    [InlineData(WidgetNames.SkipLevel, new[] { 2, 1 }, new[] { "level_skip 2" })]
    public void A_level_that_never_sets_up_is_skipped_at_its_second_failure_in_a_row(
        string button, int[] skipped, string[] skips)
    {
        var setup = new GameSetup
        {
            Level = 1,
            FaultHook = point =>
            {
                // This hook is never disarmed: it fails each time a system is initialised while
                // the scene LV01 is loaded, so every set-up of LV01 fails and LV02 is left alone.
                if (point == FaultPoint.SystemInit && Stage.Current.LoadedScenes.Any(scene => scene.Name == "LV01"))
                    throw new InvalidOperationException("The call fails.");
            },
        };
        using var game = TestGame.Start(setup, TestGame.Level());
        Assert.Equal(("LV02", 1), (game.RuntimeData.GetCurrentLevelName(), game.SaveData.LevelNumber));
        Assert.Equal("Level 2", Find<LevelNumberHudElement>().LevelNumberText.Text);
        // Only the second shape of the map may have the current colour, matching the level that is
        // shown and not the player's number 1.
        var map = Find<MiniMap>();
        Assert.Equal(
            [false, true, false, false, false],
            map.LevelShapes.Select(shape => shape.Color == map.MapSettings.CurrentColor));

        if (button == WidgetNames.SkipLevel)
            game.Run().Spare(0).Tap(WidgetNames.SkipLevel).UntilMenu();
        else
            game.Press().Until(UiScreenType.LevelCompleted).UntilReachable(button).Tap(button).UntilMenu();

        Assert.Equal(("LV02", 2), (game.RuntimeData.GetCurrentLevelName(), game.SaveData.LevelNumber));
        // The order is that of the skips: with the skip button, level 2 is skipped by the player
        // first, and level 1 follows when it fails again.
        Assert.Equal(skipped, game.SaveData.SkippedLevels);
        var events = game.AnalyticsEvents;
        Assert.Equal(skips, events.Where(sent => sent.StartsWith("level_skip", StringComparison.Ordinal)));
        // The hook's own errors are left out, so that what remains is one message for the first
        // failure and one for the second.
        var errors = game.TakeErrors().Where(error => !error.Contains("The call fails."));
        Assert.Equal(
            [
                "Can't load level 1, so level 2 is loaded instead.",
                "Can't load level 1 again, so it is skipped for level 2.",
            ],
            errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_results_screen_whose_last_event_fails_still_pays_and_offers_the_next_level(bool isEventLost)
    {
        var isArmed = false;
        var setup = new GameSetup
        {
            Level = 1,
            // Past the end of the show, the first animation call is its last event.
            FaultHook = point => FailOnce(
                ref isArmed,
                point == FaultPoint.Animation
                && Stage.Current.Find<LevelCompletedScreen>() is { IsActiveAndEnabled: true } screen
                && screen.SceneObject.Get<Animator>().NormalizedTime > 1),
        };
        using var game = TestGame.Start(setup, TestGame.Level());
        // The event is static and outlives the game, so the finally block has to take the listener
        // off or it would throw in other tests.
        LevelCompletedScreen.CoinsCollected += Throw;
        try
        {
            game.Press().Until(UiScreenType.LevelCompleted).Seconds(1.5);
            // Arming waits until the screen has been up for 1.5 seconds. When isEventLost is false
            // the hook stays idle and only the listener fails.
            isArmed = isEventLost;
            game.Tap(WidgetNames.NextLevel).UntilMenu();
        }
        finally
        {
            LevelCompletedScreen.CoinsCollected -= Throw;
        }

        Assert.Equal((2, game.StaticData.Rewards.GetReward("LV01")), (game.SaveData.LevelNumber, game.Coins));
        var errors = game.TakeErrors();
        // A lost event adds the hook's error to that of the listener, which comes last in both
        // cases.
        Assert.Equal(isEventLost ? 2 : 1, errors.Length);
        Assert.Contains("The listener fails.", errors[^1]);

        static void Throw(int coins, Vector3 from) => throw new InvalidOperationException("The listener fails.");
    }

    [Fact]
    public void A_purchase_whose_listener_fails_is_paid_for_and_kept()
    {
        using var saves = new TestFolder();
        var price = 0;
        string key;
        // The block disposes of this game before the second one starts from the same saves.
        using (var game = TestGame.Start(new GameSetup { Progress = save => save.CoinsCount = 1000, SaveFolder = saves.Path }, TestGame.Level()))
        {
            var shop = Service<ShopService>.Get();
            // Takes the first item that isn't open yet and has a price in coins, together with
            // that price. An item may have several costs, so each coin cost is paired with its
            // item.
            var (item, cost) = shop.ShopItemsCostsSet
                .Where(pair => !pair.Key.IsOpen)
                .SelectMany(pair => pair.Value.OfType<CoinsCostValue>().Select(cost => (pair.Key, cost)))
                .First();
            (price, key) = (cost.CoinsValue, item.ContentKey);
            PurchaseResult? result = null;
            // The listener is on only during the purchase, so no other change of coins meets it.
            SaveData.CoinsCountChanged += Throw;
            try
            {
                shop.Buy(item, cost, outcome => result = outcome);
            }
            finally
            {
                SaveData.CoinsCountChanged -= Throw;
            }

            Assert.Equal(PurchaseResult.PurchaseResultState.OK, result?.purchaseResultState);
            Assert.Contains("The listener fails.", Assert.Single(game.TakeErrors()));
        }

        using var again = TestGame.Start(new GameSetup { SaveFolder = saves.Path }, TestGame.Level());
        // A second game reads both from the save folder: 1000 coins less the price, and the item
        // among those opened.
        Assert.Equal((1000 - price, true), (again.Coins, again.SaveData.OpenedShopItems.Contains(key)));

        static void Throw(int from, int to) => throw new InvalidOperationException("The listener fails.");
    }

    [Fact]
    public void A_change_that_keeps_failing_on_its_way_to_one_state_stops_the_run_though_changes_back_succeed()
    {
        // Each change to the level fails in its first step; the changes back are left alone.
        var isArmed = false;
        var setup = new GameSetup
        {
            Level = 1,
            FaultHook = point => FailOnce(
                ref isArmed,
                point == FaultPoint.Routine && new StackTrace().ToString().Contains("ChangeGameStateCoroutine")),
        };
        using var game = TestGame.Start(setup, TestGame.Level());
        var controller = Service<IGameController>.Get();
        // The game moves to another state first, so that the state asked for and the one it goes
        // back to differ.
        controller.ChangeGameState(new(GameState.LevelsHub));
        game.Until(() => game.RuntimeData.GameState == GameState.LevelsHub);

        // Two tries fail and each goes back to LevelsHub. That success must not clear the count of
        // failures, as the third try has to end the run.
        for (var tries = 1; tries < 3; tries++)
        {
            isArmed = true;
            controller.ChangeGameState(new(GameState.Gameplay));
            game.Seconds(2);
            // A cleared isArmed proves that the fault was met, so LevelsHub is the result of going
            // back and not of a change that never began.
            Assert.Equal((false, GameState.LevelsHub), (isArmed, game.RuntimeData.GameState));
        }

        isArmed = true;
        controller.ChangeGameState(new(GameState.Gameplay));
        // The third failure comes out of the frame loop as an exception instead of being logged.
        var failure = Assert.Throws<InvalidOperationException>(() => game.Seconds(5));
        Assert.Equal("The game state can't be changed to Gameplay.", failure.Message);
        Assert.All(game.TakeErrors(), error => Assert.Contains("The call fails.", error));
    }

    private static T Find<T>() where T : Behaviour => Stage.Current.Get<T>(includeInactive: true);

    /// <summary>
    /// Takes the flag by reference and clears it before throwing, so one arming gives one fault and
    /// the test can read from the flag whether it went off.
    /// </summary>
    private static void FailOnce(ref bool isArmed, bool isHere)
    {
        if (!isArmed || !isHere)
            return;

        isArmed = false;
        throw new InvalidOperationException("The call fails.");
    }
}
