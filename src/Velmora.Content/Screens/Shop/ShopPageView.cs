/*
 * Builds one page of shop cells and the tweens that change a cell's look. Create makes an empty
 * grid and hands ShopScreenPage the Cell method as a factory, with a limit of nine cells. A cell
 * stacks its possible looks on top of one another, and ShopScreenCell is given the objects and
 * animations with which to change between them.
 */
using MTweens;
using Quon;
using static Velmora.Content.Widgets;

namespace Velmora.Content;

/// <summary>A page of the shop: up to three by three cells kept together in its middle, and the pace of its roulette.</summary>
internal static class ShopPageView
{
    private const int Side = 3;

    /// <summary>How long a cell takes to change its look.</summary>
    private const float LookSeconds = 0.12f;

    private static readonly ShopScreenPage.RouletteDesc Roulette = new()
    {
        SelectedCount = 16,
        TwoObjectsSelectedCount = 7,
        Delays = new Vector2(0.07f, 0.6f),
        SelectedCurve = new Curve(new Keyframe(0, 0), new Keyframe(1, 1, InTangent: 3)),
    };

    public static ShopScreenPage Create()
    {
        var page = UiTree.Create("Page", UiRect.Fill()).Get<UiRect>();
        // Three cells and two gaps make 780 by 678. The tab's view of 836 by 720 leaves 796 by 680
        // inside the margin of 20, so there is hardly room for larger cells.
        var cells = page.AddUi(
            "Cells",
            UiRect.Fill(20),
            new GridLayout { Columns = Side, CellSize = new(248, 214), Spacing = new(18, 18), IsCentred = true });
        return page.SceneObject.Add(new ShopScreenPage
        {
            CellPrefab = Cell,
            CellParent = cells.Transform,
            MaxCellsCount = Side * Side,
            Roulette = Roulette,
        });
    }

    private static ShopScreenCell Cell()
    {
        var cell = NewButton("Cell", UiRect.Fill(), face: null);
        cell.SceneObject.Get<Image>().IsEnabled = false;
        // The roulette swells this body and not the cell itself, whose scale the AnimatedButton
        // changes while it is held. Later children are drawn over earlier ones, so the icon has to
        // come after the tiles.
        var body = cell.AddUi("Body", UiRect.Fill());
        var owned = body.AddImage("Owned", UiRect.Fill(), ShopArt.OwnedTile);
        var locked = body.AddImage("Locked", UiRect.Fill(), ShopArt.LockedTile);
        var selected = AddLook(body, "Selected", ShopArt.SelectedTile);
        var lit = AddLook(body, "Lit", ShopArt.LitTile);
        var icon = body.AddImage("Icon", Box(0, 4, 200, 200), sprite: null);

        locked.AddImage("Padlock", UiRect.At(Anchor.BottomRight, -40, 48, 64, 64), ShopArt.Padlock);
        selected.AddBadge("Check", UiRect.At(Anchor.BottomRight, -44, 48, 76, 76), Tone.Green, Icons.Check);
        return cell.SceneObject.Add(new ShopScreenCell
        {
            SelectButton = cell,
            IconImageEnable = owned.SceneObject,
            IconImageDisable = locked.SceneObject,
            OpenIconImage = icon,
            ShowAnimation = selected.SceneObject.Add(new MTweenAnimation { TweensInfos = [Fade(selected)] }),
            RouletteSelectAnimation =
                lit.SceneObject.Add(new MTweenAnimation { TweensInfos = [Fade(lit), Swell(body, 1.06f)] }),
            SkinOpenAnimation = AddFlash(body, icon),
        });
    }

    /// <summary>A purchase puts this at its peak, from where it dies down by itself.</summary>
    private static MTweenAnimation AddFlash(UiRect body, Image icon)
    {
        // Forwards, the icon swells for 0.6 seconds and the glare fades in during the last 0.3.
        // Played backwards, the glare is gone after 0.3 while the icon takes the full 0.6 to
        // shrink.
        const float Seconds = 0.6f;
        var glare = AddLook(body, "Flash", ShopArt.LitTile);
        var flash = glare.SceneObject.Add(new MTweenAnimation
        {
            TweensInfos = [Fade(glare, Seconds / 2).After(Seconds / 2), Swell(icon, 1.35f, Seconds)],
        });
        flash.OnSetEndState.AddListener(flash.PlayBackward);
        return flash;
    }

    /// <summary>
    /// Starts out invisible, as its alpha is 0, and reaches 4 past the body on each side, so that
    /// it covers the tile beneath once it is faded in.
    /// </summary>
    private static CanvasGroup AddLook(UiRect body, string name, Sprite tile) =>
        body.AddUi(name, UiRect.Fill(-4), new CanvasGroup { Alpha = 0 }, new Image { Sprite = tile });

    private static MTweenCanvasGroup Fade(CanvasGroup look, float seconds = LookSeconds) =>
        new() { Target = look, Duration = seconds };

    private static MTweenScale Swell(Behaviour part, float scale, float seconds = LookSeconds) => new()
    {
        Target = part.Transform,
        StartScale = Vector3.One,
        EndScale = new Vector3(scale),
        Duration = seconds,
        EasingMethod = EasingMethod.EaseIn,
        EasingType = EasingType.Quadratic,
    };
}
