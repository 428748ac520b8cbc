/*
 * Builds the shop screen in layers: the backdrop, the preview, the panel, the tab bar and the
 * close button, each drawn over the ones before. ShopScreen receives the preview, and factories
 * for tabs and tab buttons with the parents to put them under, so no tab is made here. The show
 * and hide clips call back into ShopScreen by method name.
 */
using static Velmora.Content.Widgets;

namespace Velmora.Content;

/// <summary>The shop: the equipped skin on its podium, above a panel that holds the pages of skins.</summary>
internal static class ShopView
{
    private const string Showcase = "Showcase";
    private const string Panel = "Panel";
    private const string TabBar = "TabBar";
    private const float PanelHeight = 1090;

    /// <summary>How far the panel reaches below the screen, so that its spring opens no gap.</summary>
    private const float PanelOverhang = 240;

    public static ShopScreen Create()
    {
        var screen = UiLayers.NewCanvas("ShopScreen", UiLayers.Screens);
        // Catches touches that miss the shop's own controls, so that they do not reach what lies
        // behind the screen.
        screen.AddImage("Backdrop", UiRect.Fill(), ShopArt.Backdrop).IsRaycastTarget = true;
        var area = screen.AddSafeArea();
        var preview = AddPreview(area);

        var panel = area.AddUi(Panel, UiRect.At(Anchor.Bottom, 0, PanelHeight / 2, Screen.Width, PanelHeight));
        const float Bleed = -Plates.Margin;
        // The plate reaches past the panel by Plates.Margin at the top and sides, and by the whole
        // overhang at the bottom.
        panel.AddImage("Plate", UiRect.Fill(Bleed, -PanelOverhang, Bleed, Bleed), Plates.Card);
        var tabBar = area.AddUi(TabBar, UiRect.At(Anchor.Top, 0, TopRow, 0, 0), new RowLayout());
        area.AddRoundButton(WidgetNames.CloseShop, CornerBox(), Tone.Red, Icons.Close).Reporting();

        // The panel starts its own height lower, which puts its top edge at the bottom of the
        // area.
        var show = UiMotions.Show()
            .SlideIn(Panel, 0, -PanelHeight)
            .SlideIn(TabBar, 0, 200)
            .GrowIn(Showcase, at: 0)
            .GrowIn(WidgetNames.CloseShop, at: 0)
            .Event(0.9f * UiMotions.Beat, nameof(ShopScreen.OnShown));
        var hide = UiMotions.Hide().Event(0, nameof(ShopScreen.OnStartHiding));
        screen.SceneObject.Add(UiMotions.ForScreen(show, hide));
        return screen.SceneObject.Add(new ShopScreen
        {
            ShopPreview = preview,
            TabPrefab = ShopTabView.Create,
            TabParent = panel.Transform,
            TabButtonPrefab = TabButton,
            TabButtonParent = tabBar.Transform,
        });
    }

    private static UIShopPreview AddPreview(UiRect area)
    {
        // It reaches behind the panel, so that the podium is whole while the panel is on its way.
        const float Height = Screen.Height - PanelHeight + 100;
        // The middle lies half the height down, so the top edges of showcase and area meet. The
        // overlap with the panel is 100 when the area is as high as the screen, and grows as the
        // safe area gets shorter.
        var showcase = area.AddUi(Showcase, UiRect.At(Anchor.Top, 0, -Height / 2, Screen.Width, Height));
        showcase.AddRays("Rays", Box(0, 0, 1200, 1200), Color.White with { A = 0.8f });
        var picture = showcase.AddUi("Picture", UiRect.Fill(), new RawImage());
        return picture.SceneObject.Add(new UIShopPreview
        {
            RawImage = picture,
            RectTransform = picture.UiRect,
            ShopScreenScenePrefabs = [SkinPodium.Create],
        });
    }

    private static ShopScreenTabButton TabButton()
    {
        var tab = UiTree.Create("TabButton", UiRect.Centered(320, 140)).Add(new Button());
        var active = tab.AddImage("Active", UiRect.Fill(), Tone.Violet.Button);
        // Lies exactly over the active tile, so it has to be off for that one to be seen. The
        // label comes after both and shows on either.
        var inactive = tab.AddImage("Inactive", UiRect.Fill(), Tone.Steel.Button);
        var label = tab.AddHeading("Label", UiRect.Fill(40, 14, 40, 0), "", 62, Tone.Violet);
        var badge = tab.AddImage("Badge", UiRect.At(Anchor.TopRight, -30, -26, 78, 78), Tone.Red.RoundButton);
        badge.AddHeading("Mark", Box(0, 3, 50, 50), "!", 42, Tone.Red);
        return tab.SceneObject.Add(new ShopScreenTabButton
        {
            Button = tab,
            Label = label,
            BadgeShowAnimation = badge.AddPop(),
            ActiveRoot = active.SceneObject,
            InactiveRoot = inactive.SceneObject,
            ButtonInfos = [new(ItemType.PlayerSkin, "Skins")],
        });
    }
}
