/*
 * Checks how the screen service changes screens and when it lets input through. Input being off
 * shows as a null EventSystem.Current, which the tests read directly or through ui.CanPress. A
 * change takes time, the old screen leaving before the new one arrives, so the tests step with
 * ui.Seconds and look in between.
 */
namespace Velmora.Tests;

public sealed class UiServiceTests : IDisposable
{
    private readonly TestUi ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void Input_is_off_until_the_old_screen_has_gone_and_the_new_one_has_come()
    {
        ui.Screens.ChangeActiveScreen(UiScreenType.MainMenu);
        Assert.NotNull(EventSystem.Current);
        ui.Seconds(1);

        ui.Screens.ChangeActiveScreen(UiScreenType.Failed);
        // After 0.4 seconds the old screen has gone but the new one is still arriving, so input
        // stays off; at 0.6 seconds it is back.
        ui.Seconds(0.4);
        Assert.False(ui.Get<MainMenuScreen>().SceneObject.IsActive);
        Assert.Null(EventSystem.Current);

        ui.Seconds(0.2);
        Assert.True(ui.CanPress(WidgetNames.Retry));
    }

    [Theory]
    [InlineData(UiScreenType.Failed)]
    [InlineData(UiScreenType.MainMenu)]
    public void A_screen_that_is_called_back_before_it_has_gone_ends_up_in_use(UiScreenType between)
    {
        ui.Screens.ChangeActiveScreen(UiScreenType.Failed);
        ui.Seconds(1);

        // Both changes come with no time between them, so the first is still under way when Failed
        // is asked for again.
        ui.Screens.ChangeActiveScreen(between);
        ui.Screens.ChangeActiveScreen(UiScreenType.Failed);
        ui.Seconds(1);

        Assert.True(ui.CanPress(WidgetNames.Retry));
        Assert.False(ui.Get<MainMenuScreen>().SceneObject.IsActive);
    }

    [Fact]
    public void A_blocker_counts_once_and_holds_until_it_is_released_or_the_level_ends()
    {
        // Blockers are told apart by the object passed in. Two calls with the same owner need one
        // release, while another owner's release leaves that block standing.
        ui.Screens.DisableInput(this);
        ui.Screens.DisableInput(this);
        ui.Screens.DisableInput(ui);
        ui.Screens.EnableInput(ui);
        Assert.Null(EventSystem.Current);
        ui.Screens.EnableInput(this);
        Assert.NotNull(EventSystem.Current);

        ui.Screens.DisableInput(this);
        // Shutdown drops a block that its owner never released.
        ui.Screens.Shutdown();
        Assert.NotNull(EventSystem.Current);
    }

    [Fact]
    public void A_missing_screen_is_named() => Assert.Equal(
        "Screen with type Title not found",
        Assert.ThrowsAny<Exception>(() => ui.Screens.ChangeActiveScreen(UiScreenType.Title)).Message);

    [Theory]
    [InlineData(UiScreenType.MainMenu)]
    [InlineData(UiScreenType.Gameplay)]
    public void A_screen_starts_out_of_sight_and_leaves_the_pointer_free_to_steer(UiScreenType type)
    {
        ui.Screens.ChangeActiveScreen(type);
        ui.Hud.ShowHudElement(HudElementType.MiniHelp);
        Assert.Equal(0, ui.Screens.GetScreen<UiScreen>(type)!.SceneObject.Get<CanvasGroup>().Alpha);

        ui.Seconds(1);
        // Probes the middle column every 40 pixels, with the hint also showing; any hit would mean
        // that a widget takes the pointer away from steering.
        for (var y = 0; y < Screen.Height; y += 40)
            Assert.Null(EventSystem.Current!.Raycast(new Vector2(Screen.Width / 2f, y)));
    }
}
