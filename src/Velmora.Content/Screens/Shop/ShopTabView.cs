/*
 * Builds one tab of the shop and wires its parts to ShopScreenTab. Groups and pages are not made
 * here: the component gets factories for them, and the ScrollSnap moves the content that they go
 * into. Most rows are placed by the height of their middle above the tab's bottom edge. The price
 * buttons and the notes for the kinds of button group share that lower space, so which of them are
 * up is a matter of the tab's state.
 */
using static Velmora.Content.Widgets;

namespace Velmora.Content;

/// <summary>A tab of the shop. From the top: the title, the pages between their arrows, the dots, the price.</summary>
internal static class ShopTabView
{
    /// <summary>
    /// At a height of 720 the pages reach from 300 to 1020, which leaves the dots at 284 and the
    /// price buttons, from 24 to 208, below them.
    /// </summary>
    private const float PagesY = 660;
    private const float PriceY = 116;

    public static ShopScreenTab Create()
    {
        var tab = UiTree.Create("Tab", UiRect.Fill()).Get<UiRect>();
        var view = tab.AddUi("Pages", Row(PagesY, 836, 720), new Clipper());
        var content = view.AddUi("Content", UiRect.Fill());
        var dots = tab.AddUi("Dots", Row(284, 0, 0), new RowLayout { Spacing = 20 });
        // Has to exist before the arrows, which take its PreviousPage and NextPage as their click
        // handlers.
        var pages = view.SceneObject.Add(new ScrollSnap { Content = content, Pagination = dots.SceneObject });

        var title = tab.AddImage("Title", UiRect.At(Anchor.Top, 0, -8, 460, 140), Tone.Gold.Button);
        // Both buttons are built on the same spot, and each has a price label of its own, which is
        // why RouletteCostLabels holds two.
        var affordable = AddPriceButton(tab, "RouletteButton", Tone.Green, out var price);
        var tooDear = AddPriceButton(tab, "InactiveRouletteButton", Tone.Steel, out var dimmedPrice);
        return tab.SceneObject.Add(new ShopScreenTab
        {
            GroupPrefab = () => UiTree.Create("Group", UiRect.Fill())
                .Add(new ShopScreenGroup { PagePrefab = ShopPageView.Create }),
            GroupParent = content.Transform,
            ScrollSnap = pages,
            PreviousPageButton = AddArrow(tab, "PreviousPageButton", side: -1, pages.PreviousPage),
            NextPageButton = AddArrow(tab, "NextPageButton", side: 1, pages.NextPage),
            PaginationToggleParent = dots.Transform,
            PaginationTogglePrefab = Dot,
            GroupNameLabel = title.AddHeading("Label", UiRect.Fill(44, 14, 44, 0), "", 64, Tone.Gold),
            ButtonGroupInfos =
            [
                AddCaption(tab, ButtonsGroupType.Coins, "Spin for one of the locked skins"),
                AddCaption(tab, ButtonsGroupType.CoinsAndCoinsForAds, "Each skin costs more than the last"),
                AddPrizeNote(tab),
            ],
            ActiveRouletteButton = affordable,
            InactiveRouletteButton = tooDear,
            RouletteCostLabels = [price, dimmedPrice],
        });
    }

    private static UiRect Row(float y, float width, float height) => UiRect.At(Anchor.Bottom, 0, y, width, height);

    private static SceneObject Dot()
    {
        var dot = UiTree.Create("Dot", UiRect.Centered(24, 24))
            .Add(new Image { Sprite = Plates.Flat, Color = Palette.Pillar });
        // Reaches 4 past the dot on each side, so at 32 wide it covers the dot of 24 while it is
        // on.
        var highlight = dot.AddImage("Highlight", UiRect.Fill(-4), Plates.Flat, Tone.Violet.Main);
        return dot.SceneObject.With(new PageDot { Highlight = highlight.SceneObject });
    }

    private static UIAnimatedButtonWrapper AddArrow(UiRect tab, string name, int side, Action turnPage)
    {
        var slot = tab.AddUi($"{name}Slot", UiRect.At(Anchor.Bottom, side * 464, PagesY, 128, 128));
        var button = slot.AddRoundButton(name, UiRect.Fill(), Tone.Blue, Icons.Chevron);
        // The icon is the button's only child. A side of -1 mirrors it for the left arrow, and
        // scaling the icon leaves the button's own scale to its press animation.
        button.SceneObject.Children[0].Transform.LocalScale = new Vector3(side, 1, 1);
        button.Clicked += turnPage;
        return Wrap(slot, button);
    }

    private static UIAnimatedButtonWrapper AddPriceButton(UiRect tab, string name, Tone tone, out Label price)
    {
        var slot = tab.AddUi($"{name}Slot", Row(PriceY, 760, 184));
        var button = slot.AddButton(name, UiRect.Fill(), tone.Button);
        button.AddHeading("Label", Box(-140, 9, 360, 150), "Unlock random", 50, tone);
        button.AddImage("Coin", Box(110, 8, 96, 96), Icons.Coin);
        price = button.AddHeading("Price", Box(244, 9, 170, 100), "", 72, tone);
        return Wrap(slot, button);
    }

    /// <summary>It is the slot that pops, as the button scales itself when it is pressed.</summary>
    private static UIAnimatedButtonWrapper Wrap(UiRect slot, Button button) =>
        slot.SceneObject.Add(new UIAnimatedButtonWrapper { Button = button, ShowAnimation = slot.AddPop() });

    private static ShopScreenTab.ButtonGroupInfo AddCaption(UiRect tab, ButtonsGroupType type, string text)
    {
        var caption = tab.AddText($"{type}Caption", Row(232, 900, 50), text, 38);
        return new(type, caption.SceneObject, [caption.AddPop()]);
    }

    private static ShopScreenTab.ButtonGroupInfo AddPrizeNote(UiRect tab)
    {
        // The middle is at 140, so at 190 high the note spans 45 to 235, across the price buttons
        // and into the row of captions. It would overlap them if they were up together.
        var note = tab.AddImage("PrizeNote", Row(PriceY + 24, 900, 190), ShopArt.Tile);
        note.AddGift(UiRect.At(Anchor.Left, 110, 4, 150, 150));
        note.AddText("Headline", Box(80, 32, 660, 64), "Won, not bought!", 54);
        note.AddText("How", Box(80, -34, 660, 50), "Reach the gift on the level map", 40);
        return new(ButtonsGroupType.Progression, note.SceneObject, [note.AddPop()]);
    }
}
