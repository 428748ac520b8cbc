/*
 * Checks how a drag or a stick becomes movement of the squad, when such input may start the level,
 * and that units made late join in. The first two tests run on an empty track long enough that the
 * finish at 60 does not interfere; the last one starts the level while its units are still being
 * made.
 */
using Velmora.Tools;

namespace Velmora.Tests;

public sealed class SteeringScenarios
{
    [Theory]
    [InlineData(0.5f, 0, 0.5f)]
    [InlineData(-3, 0, -1)] // A drag beyond the joystick's rim is no faster.
    [InlineData(0, -1, 0)] // Pulling back does not brake.
    public void The_squad_answers_a_drag_in_the_next_step(float dragX, float dragY, float shareOfFullSpeed)
    {
        using var game = TestGame.Start(TestGame.Level(finishZ: 60));
        var tuning = game.StaticData.CrowdMovement;
        // With one unit left, no neighbour can push it off the speed that is measured.
        game.Run().Spare(1).Seconds(1);

        game.Steer(() => new Vector2(dragX, dragY)).Frames();

        var velocity = game.Crowd[0].Rigidbody.Velocity;
        Assert.Equal(shareOfFullSpeed * tuning.InputSpeed, velocity.X, 0.01f);
        Assert.Equal(tuning.MovementForwardSpeed, velocity.Z, 0.01f);
    }

    [Fact]
    public void A_stick_starts_the_level_and_steers_but_not_from_inside_the_shop()
    {
        using var game = TestGame.Start(TestGame.Level(finishZ: 60));

        game.Tap(WidgetNames.OpenShop).Stick(Vector2.UnitY).Seconds(1).Stick(-Vector2.UnitX).Seconds(1);
        Assert.Equal((GameplayState.WaitingForStart, UiScreenType.Shop), (game.State, game.CurrentScreen));

        // Nor while the shop is on its way out.
        game.Tap(WidgetNames.CloseShop).Frames(2).Stick(Vector2.UnitY).Frames(2);
        // The stick is let go before the wait, so that it is not still held when the shop has
        // closed, which could start the level.
        game.Stick(Vector2.Zero).Seconds(1);
        Assert.Equal(GameplayState.WaitingForStart, game.State);

        game.Stick(Vector2.UnitX).Seconds(1);
        Assert.InRange(game.Squad.CenterOfMass.X, 2, 4);
    }

    [Fact]
    public void Units_made_after_the_first_touch_turn_and_run_like_the_others()
    {
        // So many that making them takes several physics steps.
        var positions = Enumerable.Range(0, 70).Select(i => $"[{i % 7 - 3}, 0, {i / 7 - 5}]");
        using var data = TestGame.DataWith(TestGame.Level(finishZ: 60));
        data.Edit("game.json", """(?<="unitsPositions": ).*""", $"[{string.Join(", ", positions)}],");
        // A plain HeadlessGame allows the touch as soon as the main menu shows. It does not fail
        // on logged errors by itself, hence the check of Errors at the end.
        using var game = new HeadlessGame(new GameSetup { DataFolder = data.Path });
        game.Until(() => game.CurrentScreen == UiScreenType.MainMenu).Stick(Vector2.UnitY);

        // Fewer than 70 here proves that units were still being made when play began; otherwise
        // the test would show nothing.
        Assert.InRange(game.Until(GameplayState.MainGameplay).Squad.UnitsCount, 1, 69);
        game.Seconds(1);

        Assert.Equal(70, game.Crowd.Count(unit => unit.BakedAnimator is not null));
        Assert.Empty(game.Errors);
    }
}
