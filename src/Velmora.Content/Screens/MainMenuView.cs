using static Velmora.Content.Widgets;

namespace Velmora.Content;

/// <summary>
/// The main menu: the mini map, the shop button, and word of the progress when it can't be kept. The rest of the
/// screen is left free for the first touch.
/// </summary>
internal static class MainMenuView
{
    private const string Map = "MiniMap";
    private const string Shop = "Shop";
    private const float NewsSize = 38;

    private static readonly MiniMapSettings MapSettings = new()
    {
        DefaultShape = () =>
            UiTree.Create("Level", UiRect.Centered(76, 32), new Image { Sprite = Plates.Bead }).Get<Image>(),
        CompleteColor = Color.Hex(0x62E65A),
        CurrentColor = Color.Hex(0xFFCE2E),
        SkipColor = Color.Hex(0xFF5C6C),
        BonusMarker = () => UiTree.Create("Bonus", UiRect.Centered(62, 62), new Image { Sprite = Icons.Bonus }),
        CompleteMarker = CompleteMarker,
    };

    public static MainMenuScreen Create()
    {
        var screen = UiLayers.NewCanvas("MainMenuScreen", UiLayers.Screens);
        var area = screen.AddSafeArea();
        var miniMap = AddMiniMap(area);
        var news = AddNews(area);

        var shop = area.AddUi(Shop, UiRect.At(Anchor.Right, -128, 330, 210, 210));
        var button = shop.AddButton(WidgetNames.OpenShop, UiRect.Fill(), Tone.Violet.Button).Reporting();
        button.AddImage("Icon", Box(0, 16, 124, 124), Icons.Shirt).Playing(UiMotions.Rock(6, seconds: 2));
        button.AddHeading("Label", Box(0, -80, 200, 60), "Shop", 54, Tone.Violet);

        screen.SceneObject.Add(
            UiMotions.ForScreen(UiMotions.Show().PopIn(Map).SlideIn(Shop, 280, 0), UiMotions.Hide()));
        return screen.SceneObject.Add(
            new MainMenuScreen { MiniMap = miniMap, News = news, NewsLineHeight = NewsSize * Label.LineHeight });
    }

    private static MiniMap AddMiniMap(UiRect area)
    {
        var map = area.AddUi(Map, UiRect.At(Anchor.Top, 0, -280, 700, 124));
        map.AddImage("Rim", UiRect.Fill(-Plates.Margin + 4), Plates.Capsule);
        map.AddImage("Groove", UiRect.Fill(12), Plates.Groove);
        map.AddGift(UiRect.At(Anchor.Right, -36, 10, 156, 156));

        return map.SceneObject.Add(new MiniMap
        {
            LayoutTransform = map.AddUi("Levels", UiRect.Fill(), new RowLayout { Spacing = 10 }).UiRect,
            MarkersTransform = map.AddUi("Markers", Box(0, 48, 0, 0)),
            MapIcon = map.AddImage("World", UiRect.At(Anchor.Left, 36, -2, 170, 170), sprite: null),
            MapSettings = MapSettings,
        });
    }

    /// <summary>
    /// On the track below the map, where it hides neither the squad nor a button. It grows downwards by a line for each
    /// line of news after the first.
    /// </summary>
    private static TextLabel AddNews(UiRect area)
    {
        var plate = area.AddImage("News", UiRect.At(Anchor.Top, 0, -358, 940, 96), Plates.Capsule)
            .Playing(new AnimationClip("Pop", UiMotions.Beat)
                .Scale(AnimationClip.Root, (0, 0), (UiMotions.Beat, 1, Ease.OutBack)));
        plate.UiRect.Pivot = new Vector2(0.5f, 1);
        plate.SceneObject.SetActive(false);
        return plate.AddText("Text", UiRect.Fill(50, 0, 50, 0), "", NewsSize);
    }

    private static SceneObject CompleteMarker()
    {
        var marker = UiTree.Create("BonusComplete", UiRect.Centered(66, 66));
        marker.Get<UiRect>().AddBadge("Badge", UiRect.Fill(), Tone.Green, Icons.Check);
        return marker;
    }
}
