/*
 * Builds the HUD's canvas and registers its four elements with one HudService. Each Add method
 * makes an element in the safe area, and Fading or Sliding wraps it in the data that says how it
 * appears. Sliding elements get two marker rectangles, one at the authored place and one off to
 * the side, and start at the latter; the hint starts transparent instead. To add an element, build
 * it and list it in HudElements.
 */
using Velmora.HudElements;
using static Velmora.Content.Widgets;

namespace Velmora.Content;

/// <summary>The HUD: restart, level number and coins along the top, and the hint to drag near the bottom.</summary>
internal static class HudView
{
    /// <summary>
    /// How far the hinting hand goes to either side of the middle; the rail's width is derived from
    /// it, so the two stay in step.
    /// </summary>
    private const float SweepReach = 250;

    public static HudService Create()
    {
        var canvas = UiLayers.NewCanvas("Hud", UiLayers.Hud);
        var area = canvas.AddSafeArea();
        return canvas.SceneObject.Add(new HudService
        {
            Canvas = canvas.SceneObject.Get<Canvas>(),
            ShowDuration = UiMotions.Beat,
            HideDuration = 0.2f,
            HudElements =
            [
                Fading(HudElementType.MiniHelp, AddHint(area)),
                Sliding(HudElementType.Restart, AddRestart(area), away: new Vector2(-220, 0)),
                Sliding(HudElementType.LevelNumber, AddLevelNumber(area), away: new Vector2(0, 180)),
                Sliding(HudElementType.Coins, AddCoins(area), away: new Vector2(340, 0)),
            ],
        });
    }

    private static HudElementData Fading(HudElementType type, HudElement element) =>
        new() { ElementType = type, Element = element, AppearType = HudElementAppearType.Fade };

    /// <summary>The element shows where it was authored, and starts out that far away from there.</summary>
    private static HudElementData Sliding(HudElementType type, HudElement element, Vector2 away)
    {
        var rect = element.UiRect;
        // The order matters, because Slot reads the element's position at the time of the call:
        // "Visible" must be taken before the shift and "Hidden" after it. For the coins, x is -150
        // at first and 190 once 340 has been added.
        var visible = Slot("Visible");
        rect.AnchoredPosition += away;
        return new HudElementData
        {
            ElementType = type,
            Element = element,
            AppearType = HudElementAppearType.Position,
            VisibleSlot = visible,
            HiddenSlot = Slot("Hidden"),
        };

        // A slot is an empty rectangle beside the element, under the same parent and anchor, so
        // that their positions can be compared directly. The element must therefore have a parent,
        // and be anchored to a point, since only AnchorMin is carried over.
        UiRect Slot(string state) => element.SceneObject.Parent!.AddUi(
            $"{type}{state}Slot", UiRect.At(rect.AnchorMin, rect.AnchoredPosition.X, rect.AnchoredPosition.Y, 0, 0));
    }

    private static HudElement AddRestart(UiRect area)
    {
        // The HUD moves this outer element, and the button fills it and goes along.
        var element = area.AddUi("Restart", CornerBox(), new HudElement());
        element.AddRoundButton(WidgetNames.Restart, UiRect.Fill(), Tone.Gold, Icons.Restart).Reporting();
        return element;
    }

    private static LevelNumberHudElement AddLevelNumber(UiRect area)
    {
        var element = area.AddUi("LevelNumber", UiRect.At(Anchor.Top, 0, TopRow + 8, 420, 100));
        // Both headings fill the same box and would overlap if shown together, so the component is
        // given each of them separately.
        var bonus = element.AddHeading("Bonus", UiRect.Fill(), "Bonus level", 76, Tone.Gold);
        bonus.Color = Color.Hex(0xFFF3A6);
        return element.SceneObject.Add(new LevelNumberHudElement
        {
            LevelNumberText = element.AddHeading("Number", UiRect.Fill(), "", 76),
            BonusLevelNumberText = bonus,
        });
    }

    private static CoinsHudElement AddCoins(UiRect area)
    {
        var element = area.AddImage("Coins", UiRect.At(Anchor.TopRight, -150, TopRow, 260, 110), Plates.Capsule);
        // The inset of 88 on the left keeps the count clear of the coin, which lies over that end
        // of the plate.
        var text = element.AddText("Count", UiRect.Fill(88, 0, 30, 0), "", 54);
        var coin = element.AddImage("Coin", UiRect.At(Anchor.Left, 30, 0, 116, 116), Icons.Coin);

        element.SceneObject.Add(new UICollectEffect
        {
            Counter = coin.Transform,
            ObjectsPrefab = FlyingCoin,
            Velocity = new(700, 1300),
            VelocityDamping = new(5, 7),
            CollectDuration = new(0.8f, 0.9f),
            CollectVelocityCurve = new Curve(new Keyframe(0.14f, 0), new Keyframe(0.65f, 0.6f, 2.4f)),
            CollectDelay = new(0, 0.03f),
            CreateNewGemDelay = new(0.015f, 0.035f),
        });
        return element.SceneObject.Add(new CoinsHudElement { CoinsText = text });
    }

    /// <summary>
    /// Passed to the collect effect as a function, not as a finished object, so each call builds a
    /// new coin.
    /// </summary>
    private static SceneObject FlyingCoin() =>
        UiTree.Create("FlyingCoin", UiRect.Centered(92, 92), new Image { Sprite = Icons.Coin });

    private static MiniHelpHudElement AddHint(UiRect area)
    {
        // The hint fades and has no hidden slot, so zero alpha is what keeps it out of sight at
        // first. Its rectangle has no size: the parts are laid out around a point.
        var element = area.AddUi("Hint", UiRect.At(Anchor.Bottom, 0, 290, 0, 0), new CanvasGroup { Alpha = 0 });
        element.AddHeading("Label", Box(0, 110, 800, 90), "Drag to start", 72)
            .Playing(UiMotions.Pulse(0.05f, seconds: 1));

        // The width is 2 * 250 + 190 = 690, so the rail reaches 345 to each side, 95 beyond the
        // hand's furthest point.
        var rail = element.AddImage(
            "Rail", Box(0, 0, 2 * SweepReach + 190, 76), Plates.Flat, Tone.Blue.Main with { A = 0.75f });
        rail.AddImage("Right", UiRect.At(Anchor.Right, -44, 0, 64, 64), Icons.Chevron);
        var left = rail.AddImage("Left", UiRect.At(Anchor.Left, 44, 0, 64, 64), Icons.Chevron);
        // Mirrors the chevron, so that one icon serves both directions.
        left.Transform.LocalScale = new Vector3(-1, 1, 1);

        // An empty holder, so that the touch mark and the glove move as one. The mark sits at its
        // origin, and the glove is offset to put the finger there.
        var hand = element.AddUi("Hand", Box(0, 0, 0, 0));
        hand.AddImage("Touch", Box(0, 0, 64, 64), Plates.Flat, Color.White with { A = 0.85f });
        hand.AddImage("Glove", Box(16, -80, 200, 200), Icons.Hand);

        // X eases from 0 to 1 while Y rises to 1 at half time and falls back. Taken as shares of
        // the way between the two positions, that is a sweep from -250 to 250 in a shallow arc, 10
        // units high.
        return element.SceneObject.Add(new MiniHelpHudElement
        {
            HandIcon = hand,
            FunctionX = Curve.EaseInOut(0, 0, 1, 1),
            FunctionY = new Curve(new Keyframe(0, 0), new Keyframe(0.5f, 1), new Keyframe(1, 0)),
            MixHandPosition = new Vector2(-SweepReach, -5),
            MaxHandPosition = new Vector2(SweepReach, 5),
        });
    }
}
