/*
 * Checks the screen shown after a completed level: the reward coins, the progress towards a skin
 * and the button that leads on. Each test opens the screen in a test UI and lets its show play,
 * while Flights records each reward the screen announces through its static event. The records
 * tell whether the coins were sent, and sent only once.
 */
namespace Velmora.Tests;

public sealed class ResultsScreenTests
{
    private static readonly string[] Buttons =
        [WidgetNames.NextLevel, WidgetNames.Reward, WidgetNames.GetSkin, WidgetNames.NoGet];

    /// <summary>A level that stands in for the player's own, which failed to set up, is counted as itself.</summary>
    [Theory]
    [InlineData(3, null, "60%", WidgetNames.NextLevel)]
    [InlineData(3, null, null, WidgetNames.NextLevel)]
    [InlineData(5, null, "100%", WidgetNames.Reward)]
    [InlineData(5, null, null, WidgetNames.Reward)]
    [InlineData(4, 5, "100%", WidgetNames.Reward)]
    [InlineData(5, 6, "20%", WidgetNames.NextLevel)]
    public void The_reward_flies_in_once_before_the_one_way_on_comes_up(
        int levelNumber, int? standIn, string? prize, string button)
    {
        // Progress runs in rounds of five levels, 20% each: level 3 gives 60%, level 5 gives 100%
        // and level 6 starts again at 20%. For own level 5 with 6 standing in, 20% and the
        // next-level button show that the played level counts.
        using var ui = new TestUi(save => save.LevelIndex = levelNumber - 1, standIn);
        using var flights = new Flights();
        if (prize is not null)
            ui.SaveData.CurrentProgressionSkinKey =
                ui.StaticData.Shop.ShopInfo.Data[0].CostsGroups[^1].ShopItems[0].ContentKey;
        ui.RuntimeData.CurrentLevelResult = 87;
        ui.Hud.ShowHudElement(HudElementType.Coins);
        ui.Screens.ChangeActiveScreen(UiScreenType.LevelCompleted);

        for (var frame = 0; frame < 300; frame++)
        {
            ui.Seconds(Time.Step);
            // Checked on each frame, since a button that came up before the coins and stayed would
            // look right at the end.
            Assert.False(flights.Rewards is [] && Buttons.Any(ui.CanPress));
        }

        var screen = ui.Get<LevelCompletedScreen>();
        Assert.Equal([button], Buttons.Where(ui.CanPress));
        Assert.Equal([ui.StaticData.Rewards.GetReward("LV01")], flights.Rewards);
        Assert.Equal("87", screen.PercentText.Text);
        Assert.Equal(prize is not null, ui.RuntimeData.HasProgressionSkins);
        // Without a skin in progress the character must be hidden, which the null stands for; its
        // text is then not looked at.
        Assert.Equal(prize, screen.UiCharacter.IsActiveAndEnabled ? screen.UiCharacter.ProgressText.Text : null);
    }

    [Fact]
    public void A_last_event_that_comes_after_the_fallback_timer_sends_no_more_coins()
    {
        using var ui = new TestUi();
        using var flights = new Flights();
        ui.Screens.ChangeActiveScreen(UiScreenType.LevelCompleted);
        var screen = ui.Get<LevelCompletedScreen>();

        // The show stalls, so the timer brings the screen to its end, and the show's last event comes only then.
        screen.SceneObject.Get<Animator>().IsEnabled = false;
        ui.Seconds(3);
        int[] once = [ui.StaticData.Rewards.GetReward("LV01")];
        // Checked before the late event too, which proves that the timer has already sent the
        // coins.
        Assert.Equal(once, flights.Rewards);
        screen.ShowAnimationComplete();

        Assert.Equal(once, flights.Rewards);
    }

    /// <summary>The rewards whose coins the results have sent to the counter.</summary>
    private sealed class Flights : IDisposable
    {
        /// <summary>
        /// The event is static and would keep this recorder alive and listening during later tests,
        /// so each Flights must be disposed.
        /// </summary>
        public Flights() => LevelCompletedScreen.CoinsCollected += Add;

        public List<int> Rewards { get; } = [];

        public void Dispose() => LevelCompletedScreen.CoinsCollected -= Add;

        private void Add(int reward, Vector3 from) => Rewards.Add(reward);
    }
}
