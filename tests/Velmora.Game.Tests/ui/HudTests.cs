/*
 * Checks the elements of the in-game display through a complete test UI whose save starts with
 * 1200 coins. Tests change the save or the runtime state, show or hide elements through ui.Hud,
 * let time pass with ui.Seconds and then read labels, positions or whether a button can be
 * pressed. The waits matter, since the elements slide and count over time.
 */
using Velmora.HudElements;

namespace Velmora.Tests;

public sealed class HudTests : IDisposable
{
    private readonly TestUi ui = new(save => save.CoinsCount = 1200);

    public void Dispose() => ui.Dispose();

    [Fact]
    public void An_element_that_is_shown_while_it_slides_out_comes_back_and_stays()
    {
        ui.Hud.ShowHudElement(HudElementType.Restart);
        ui.Seconds(1);
        ui.Hud.HideHudElement(HudElementType.Restart);
        ui.Seconds(0.1);
        ui.Hud.ShowHudElement(HudElementType.Restart);
        // A full second lets the interrupted slide reach its old end time, so a late switch-off
        // left over from the hide would show here.
        ui.Seconds(1);
        Assert.True(ui.CanPress(WidgetNames.Restart));

        ui.Hud.HideHudElement(HudElementType.Restart);
        ui.Seconds(1);
        Assert.Null(ui.Engine.Runtime.Ui.FindWidget(WidgetNames.Restart));
    }

    [Theory]
    [InlineData(GameplayState.MainGameplay, true)]
    [InlineData(GameplayState.WaitingForStart, false)]
    public void Coins_count_up_at_once_only_during_a_run(GameplayState state, bool isAtOnce)
    {
        var label = ui.Get<CoinsHudElement>().CoinsText;
        ui.RuntimeData.GameplayState = state;

        ui.SaveData.CoinsCount += 100;
        ui.Seconds(0.2);
        // The label starts as a plain 1200 and gets a thousands separator only once it counts. In
        // WaitingForStart it must still be untouched after 0.2 seconds, yet arrive within the next
        // one.
        Assert.Equal(isAtOnce, label.Text != "1200");

        ui.Seconds(1);
        Assert.Equal("1,300", label.Text);
    }

    [Fact]
    public void A_reward_paid_as_the_results_show_is_counted_only_as_its_coins_fly_in()
    {
        var label = ui.Get<CoinsHudElement>().CoinsText;
        ui.RuntimeData.GameplayState = GameplayState.ShowingResults;

        ui.SaveData.CoinsCount += 100;
        ui.Screens.ChangeActiveScreen(UiScreenType.LevelCompleted);
        ui.Seconds(1.5);
        // The save already holds 1300 here, but the label has to wait for the coins.
        Assert.Equal("1200", label.Text);

        ui.Seconds(2);
        Assert.Equal("1,300", label.Text);
    }

    /// <summary>The level played is named, also where it stands in for the player's own, which failed.</summary>
    [Theory]
    [InlineData(3, 3, "Level 3")]
    [InlineData(4, 4, "Bonus level")]
    [InlineData(3, 4, "Bonus level")]
    [InlineData(4, 5, "Level 5")]
    public void The_level_is_named_when_its_label_is_shown(int ownLevelNumber, int levelNumber, string expected)
    {
        // Indices are zero-based, so number 4 is index 3. The runtime index decides the name: own
        // level 3 with 4 played gives the bonus text. Both are set before the element is shown,
        // because that is when the name is picked.
        ui.SaveData.LevelIndex = ownLevelNumber - 1;
        ui.RuntimeData.CurrentLevelIndex = levelNumber - 1;
        ui.Hud.ShowHudElement(HudElementType.LevelNumber);
        ui.Seconds(0.1);

        var labels = ui.Get<LevelNumberHudElement>().SceneObject.FindAllInChildren<Label>();
        // The element holds several labels, and exactly one of them may be active.
        Assert.Equal(expected, Assert.Single(labels, label => label.IsActiveAndEnabled).Text);
    }

    [Fact]
    public void The_hand_sweeps_across_in_two_seconds_and_back_in_two()
    {
        var hint = ui.Get<MiniHelpHudElement>();
        ui.Hud.ShowHudElement(HudElementType.MiniHelp);

        ui.Seconds(2);
        Assert.Equal(hint.MaxHandPosition.X, hint.HandIcon.AnchoredPosition.X, tolerance: 1f);
        ui.Seconds(2);
        Assert.Equal(hint.MixHandPosition.X, hint.HandIcon.AnchoredPosition.X, tolerance: 1f);
    }
}
