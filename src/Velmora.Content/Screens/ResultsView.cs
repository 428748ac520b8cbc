/*
 * Builds the screen shown after a level is completed, together with the clips that take it from
 * one stage to the next. Create puts the parts of all stages into one tree, and Show leaves out
 * those that belong to later stages. The other clips bring them in: ShowNextButton offers the way
 * on, GivePrize turns the results into the prize view, and GoToReward turns that into the reward
 * view. GoToReward starts from what GivePrize has put on the screen, so it has to be played after
 * it.
 */
using static Velmora.Content.Widgets;
using static Velmora.LevelCompletedScreen;

namespace Velmora.Content;

/// <summary>
/// The results, laid out above and below the flask that stands behind the middle of the screen. No button comes up
/// before the reward is paid. On a chunk's last level the prize view follows, and from that, if a skin is on offer,
/// the reward view, for which the skin's portrait leaves its card and takes the flask's place.
/// </summary>
internal static class ResultsView
{
    /// <summary>
    /// These names are both given to objects and used by the clips to find them, so a part and its
    /// motion have to go through the same constant.
    /// </summary>
    private const string Headline = "Headline";
    private const string PrizeHeadline = "PrizeHeadline";
    private const string RewardHeadline = "RewardHeadline";
    private const string Percent = "Percent";
    private const string CoinsCard = "CoinsCard";
    private const string Skin = "Skin";
    private const string SkinCard = "SkinCard";
    private const string SkinName = "SkinName";
    private const string SkinGlow = "SkinGlow";
    private const string Portrait = "Portrait";
    private const string Spotlight = "Spotlight";
    private const string WinConfetti = "WinConfetti";
    private const string PrizeConfetti = "PrizeConfetti";

    private const float CardsHeight = 440;
    private const float CardGap = 10;

    private static readonly Vector2 CoinsSize = new(400, 200);
    private static readonly Vector2 SkinSize = new(540, 200);
    /// <summary>
    /// Where the portrait and, below, the name rest, measured from the card's middle. GoToReward
    /// subtracts them because its slides are offsets from these resting places.
    /// </summary>
    private static readonly Vector2 PortraitPlace = new(135, 52);
    private static readonly Vector2 NamePlace = new(-105, 36);

    public static LevelCompletedScreen Create()
    {
        var screen = UiLayers.NewCanvas("LevelCompletedScreen", UiLayers.Screens);
        var spotlight = screen.AddUi(Spotlight, UiRect.Fill());
        spotlight.AddShade("Shade", 0.8f);
        spotlight.AddRays("Rays", Box(0, 120, 1400, 1400), Tone.Gold.Light);
        screen.AddConfetti(WinConfetti);
        screen.AddConfetti(PrizeConfetti);

        screen.AddRibbon(Headline, belowTop: 300, Tone.Blue, "Complete!");
        screen.AddRibbon(PrizeHeadline, belowTop: 300, Tone.Gold, "World complete!");
        screen.AddRibbon(RewardHeadline, belowTop: 300, Tone.Violet, "New skin!");
        var percent = screen.AddUi(Percent, UiRect.At(Anchor.Top, 0, -486, 0, 0));

        // Without a skin on offer its card is off, and the coins move to the middle.
        var cards =
            screen.AddUi("Cards", UiRect.At(Anchor.Bottom, 0, CardsHeight, 0, 0), new RowLayout { Spacing = CardGap });
        var coins = cards.AddImage(CoinsCard, UiRect.Centered(CoinsSize.X, CoinsSize.Y), Plates.Card);
        AddButtons(screen);

        screen.SceneObject.Add(
            UiMotions.ForScreen(Show(), UiMotions.Hide(), ShowNextButton(), GivePrize(), GoToReward()));
        return screen.SceneObject.Add(new LevelCompletedScreen
        {
            PercentText =
                percent.AddHeading("Number", Box(-130, 0, 420, 180), "0", 168, alignment: TextAlignment.Right),
            PercentSign = percent.AddHeading("Sign", Box(146, -22, 140, 120), "%", 104, alignment: TextAlignment.Left),
            CoinImageTransform = coins.AddImage("Coin", Box(-102, 0, 128, 128), Icons.Coin).Transform,
            RewardValueText = coins.AddText("Reward", Box(58, 0, 190, 100), "", 80),
            UiCharacter = AddSkin(cards.UiRect),
        });
    }

    private static UiCharacter AddSkin(UiRect cards)
    {
        // The slot keeps its 540 by 200 in the row while the clips move and scale what is inside
        // it. Portrait and name are siblings of the card, not children, so they stay when
        // GoToReward pops the card out, while the glow and the progress text go with it.
        var slot = cards.AddUi("SkinSlot", UiRect.Centered(SkinSize.X, SkinSize.Y));
        var skin = slot.AddUi(Skin, UiRect.Fill());
        var card = skin.AddImage(SkinCard, UiRect.Fill(), Plates.Card);
        card.AddRays(SkinGlow, Box(PortraitPlace.X, PortraitPlace.Y, 440, 440), Tone.Gold.Light);

        var portrait = skin.AddUi(Portrait, Box(PortraitPlace.X, PortraitPlace.Y, 290, 290));
        var shape = portrait.AddImage("Shape", UiRect.Fill(), sprite: null, Color.Hex(0x3B4A8F));
        // Lies over the dark shape, and the progress bar drives its fill, so the shape shows
        // wherever the colours have not reached yet.
        var colors = portrait.AddUi("Colors", UiRect.Fill(), new Image { FillDirection = FillDirection.Vertical });

        return slot.SceneObject.Add(new UiCharacter
        {
            CharacterBase = colors,
            CharacterShape = shape,
            CharacterProgress = portrait.SceneObject.Add(
                new UIProgressBar { ProgressBarImage = colors, MinFill = 0, MaxFill = 1, FillTime = 2.5f }),
            CharacterNameLabel = skin.AddHeading(SkinName, Box(NamePlace.X, NamePlace.Y, 250, 60), "", 50, Tone.Violet),
            ProgressText = card.AddText("Progress", Box(NamePlace.X, -34, 250, 80), "", 66),
        });
    }

    /// <summary>
    /// "Next" and "Continue" stand on the same spot, so they must not be up together. The reward
    /// view's pair fits one above the other: "Take it" spans 285 to 515 from the bottom, "No,
    /// thanks" 125 to 265.
    /// </summary>
    private static void AddButtons(UiRect screen)
    {
        screen.AddButton(WidgetNames.NextLevel, Place(200, 620, 220), Tone.Green, "Next", Icons.Chevron).Reporting();
        screen.AddButton(WidgetNames.Reward, Place(200, 700, 220), Tone.Gold, "Continue", Icons.Chevron).Reporting();
        screen.AddButton(WidgetNames.GetSkin, Place(400, 640, 230), Tone.Green, "Take it", Icons.Check).Reporting();
        screen.AddButton(WidgetNames.NoGet, Place(195, 400, 140), Tone.Violet, "No, thanks").Reporting();

        static UiRect Place(float y, float width, float height) => UiRect.At(Anchor.Bottom, 0, y, width, height);
    }

    /// <summary>
    /// UpdateProgressBar comes at 1.2, after the skin's card has begun to grow at 0.75.
    /// ShowAnimationComplete comes at 2.1, the very end of the clip, so a change of length has to
    /// move that event too.
    /// </summary>
    private static AnimationClip Show() => UiMotions.Show(2.1f)
        .Without(PrizeHeadline, RewardHeadline, Spotlight, SkinGlow, PrizeConfetti)
        .Without(WidgetNames.NextLevel, WidgetNames.Reward, WidgetNames.GetSkin, WidgetNames.NoGet)
        .SlideIn(Headline, 0, 260)
        .PopIn(Percent, at: 0.1f)
        .GrowIn(CoinsCard, at: 0.6f)
        .GrowIn(Skin, at: 0.75f)
        .Event(1.2f, nameof(LevelCompletedScreen.UpdateProgressBar))
        .Event(2.1f, nameof(LevelCompletedScreen.ShowAnimationComplete));

    private static AnimationClip ShowNextButton() => new AnimationClip(ShowNextButtonName, 0.6f)
        .PopIn(WidgetNames.NextLevel, at: 0.3f);

    private static AnimationClip GivePrize() => new AnimationClip(GivePrizeName, 0.8f)
        .Active(PrizeConfetti, (0, true))
        .PopOut(Headline)
        .PopIn(PrizeHeadline, at: 0.18f)
        .PopIn(SkinGlow)
        .PopIn(WidgetNames.Reward, at: 0.5f);

    /// <summary>
    /// Slides the portrait and the name from the card to the middle of the screen. With both cards
    /// the row is 400 + 10 + 540 = 950 wide, so the skin's middle lies 205 to the right of the
    /// screen's, and the way back is -205. Less the resting places, the portrait moves -205 - 135 =
    /// -340 across and the name -205 + 105 = -100.
    /// </summary>
    private static AnimationClip GoToReward()
    {
        // The middle of the screen as the skin's card sees it.
        var middle = new Vector2(-(CoinsSize.X + CardGap) / 2, Screen.Height / 2f - CardsHeight);
        const float Arrival = 0.5f;

        // The new buttons wait long enough for a double tap on the old one to hit nothing.
        return new AnimationClip(GoToRewardName, 1.1f)
            .Without(WidgetNames.Reward)
            .Active(Spotlight, (0, true))
            .Alpha(Spotlight, (0, 0), (UiMotions.Beat, 1))
            .PopOut(PrizeHeadline)
            .PopOut(Percent)
            .ShrinkOut(CoinsCard)
            .PopOut(SkinCard)
            .PopIn(RewardHeadline, at: 0.18f)
            .Slide(Portrait, (0, Vector2.Zero), (Arrival, middle + new Vector2(0, 140) - PortraitPlace))
            .Scale(Portrait, (0, 1), (Arrival, 2.4f, Ease.OutBack))
            .Slide(SkinName, (0, Vector2.Zero), (Arrival, middle + new Vector2(0, -300) - NamePlace))
            .Scale(SkinName, (0, 1), (Arrival, 2))
            .PopIn(WidgetNames.GetSkin, at: Arrival)
            .PopIn(WidgetNames.NoGet, at: 0.8f);
    }
}
