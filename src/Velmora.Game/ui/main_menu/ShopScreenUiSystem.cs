namespace Velmora;

/// <summary>Goes back from the shop to the main menu, with the squad in whichever skin is equipped now.</summary>
public sealed class ShopScreenUiSystem : IRunSystem
{
    [Inject] private readonly UiService uiService = null!;
    [Inject] private readonly HudService hudService = null!;
    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<UiClickEvent> clicks = null!;

    public void Run()
    {
        foreach (var entity in clicks)
        {
            if (entity.Get<UiClickEvent>().WidgetName != WidgetNames.CloseShop)
                continue;

            uiService.ChangeActiveScreen(UiScreenType.MainMenu);
            hudService.ShowHudElement(HudElementType.LevelNumber);
            hudService.ShowHudElement(HudElementType.MiniHelp);
            world.Post(new UpdateSquadUnitSkinRequest());
        }
    }
}
