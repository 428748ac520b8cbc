/*
 * Looks through the click events on each run and, for a click that opens the shop, changes the
 * screen and hides the level number and the drag hint, which ShopScreenUiSystem shows again on
 * closing.
 */
namespace Velmora;

/// <summary>Opens the shop from the main menu.</summary>
public sealed class MainMenuScreenUiSystem : IRunSystem
{
    [Inject] private readonly UiService uiService = null!;
    [Inject] private readonly HudService hudService = null!;
    [Inject] private readonly Filter<UiClickEvent> clicks = null!;

    public void Run()
    {
        foreach (var entity in clicks)
        {
            if (entity.Get<UiClickEvent>().WidgetName != WidgetNames.OpenShop)
                continue;

            uiService.ChangeActiveScreen(UiScreenType.Shop);
            hudService.HideHudElement(HudElementType.LevelNumber);
            hudService.HideHudElement(HudElementType.MiniHelp);
        }
    }
}
