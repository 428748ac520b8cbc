using System.Diagnostics;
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
        controller.ChangeGameState(new(state, IsNeedFade: true));
        controller.ChangeGameState(new(GameState.Gameplay, IsNeedFade: true));
        game.Frames();
        Assert.Equal(GameState.Gameplay, game.RuntimeData.GameState);

        game.Until(() => game.RuntimeData.GameState == GameState.Switching).UntilMenu();
        Assert.Equal($"There is no game state {state} to change to.", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void A_change_of_state_that_fails_goes_back_and_enters_that_state_again()
    {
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
        Assert.Equal((false, GameState.Gameplay), (isArmed, game.RuntimeData.GameState));

        game.Until(() => game.RuntimeData.GameState == GameState.Switching).UntilMenu();
        Assert.NotSame(world, game.World);
        Assert.Contains("The change fails.", Assert.Single(game.TakeErrors()));
        Assert.Contains("The change of game state to Gameplay failed; changing to Gameplay.", game.Warnings);
        game.Until(() => !Stage.Current.Get<FadeTransition>().Canvas.IsEnabled);
    }

    [Fact]
    public void A_level_past_the_build_gives_way_to_the_first_and_says_so()
    {
        using var game = TestGame.Start(TestGame.Level());
        var levels = game.StaticData.GameFlow.LevelsScenesPaths.Length;
        game.SaveData.LevelIndex = levels;
        Service<IGameController>.Get().ChangeGameState(new(GameState.Gameplay));

        game.Until(() => game.RuntimeData.GameState == GameState.Switching).UntilMenu();
        Assert.Equal("LV01", game.RuntimeData.GetCurrentLevelName());
        Assert.Equal(
            $"Can't load level {levels + 1}, so level 1 is loaded instead.", Assert.Single(game.TakeErrors()));
    }
}
