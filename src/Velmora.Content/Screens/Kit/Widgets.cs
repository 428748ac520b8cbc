namespace Velmora.Content;

/// <summary>The pieces that every screen is put together from, so that all of them look and feel alike.</summary>
public static class Widgets
{
    /// <summary>The middle of the row along the top of a screen, measured from its top edge.</summary>
    public const float TopRow = -100;

    private const float PressScale = 0.92f;

    private static readonly Curve PressCurve = new(new Keyframe(0, 0, 2, 2), new Keyframe(1, 1));

    /// <summary>A box whose middle lies at an offset from the middle of its parent.</summary>
    public static UiRect Box(float x, float y, float width, float height) =>
        UiRect.At(Anchor.Center, x, y, width, height);

    /// <summary>The place of the round button that leads out of a screen.</summary>
    public static UiRect CornerBox() => UiRect.At(Anchor.TopLeft, 100, TopRow - 2, 148, 148);

    /// <summary>A button that shows a sprite and gives way while it is held.</summary>
    public static AnimatedButton NewButton(string name, UiRect rect, Sprite? face) => UiTree
        .Create(name, rect, new Image { Sprite = face })
        .Add(new AnimatedButton { PressScale = PressScale, PressCurve = PressCurve });

    /// <summary>A glossy button with a word on it, and maybe an icon after that. Both scale with its height.</summary>
    public static AnimatedButton NewButton(string name, UiRect rect, Tone tone, string text, Sprite? icon = null)
    {
        var button = NewButton(name, rect, tone.Button);
        var height = rect.Size.Y;
        var (side, lift, iconSize) = (0.3f * height, 0.05f * height, icon is null ? 0 : 0.42f * height);
        button.AddHeading("Label", UiRect.Fill(side, 2 * lift, side + iconSize, 0), text, 0.38f * height, tone);
        if (icon is not null)
            button.AddImage("Icon", UiRect.At(Anchor.Right, -side - iconSize * 0.6f, lift, iconSize, iconSize), icon);
        return button;
    }

    extension(Behaviour parent)
    {
        public Image AddImage(string name, UiRect rect, Sprite? sprite, Color? tint = null) =>
            parent.AddUi(name, rect, new Image { Sprite = sprite, Color = tint ?? Color.White });

        /// <summary>White text with an outline, which can be read on anything.</summary>
        public TextLabel AddHeading(
            string name, UiRect rect, string text, float size, Tone? tone = null, TextAlignment alignment = default)
        {
            var outline = tone?.Dark ?? Palette.TextOutline;
            return parent.AddUi(name, rect, new TextLabel
            {
                Text = text,
                Size = size,
                Outline = outline,
                Shadow = outline,
                Alignment = alignment,
                ShrinksToFit = true,
            });
        }

        /// <summary>Dark text, for a white plate.</summary>
        public TextLabel AddText(string name, UiRect rect, string text, float size) => parent.AddUi(
            name, rect, new TextLabel { Text = text, Size = size, Color = Palette.TextOutline, ShrinksToFit = true });

        public AnimatedButton AddButton(string name, UiRect rect, Sprite? face) =>
            parent.SceneObject.AddChild(NewButton(name, rect, face));

        public AnimatedButton AddButton(string name, UiRect rect, Tone tone, string text, Sprite? icon = null) =>
            parent.SceneObject.AddChild(NewButton(name, rect, tone, text, icon));

        public AnimatedButton AddRoundButton(string name, UiRect rect, Tone tone, Sprite icon)
        {
            var button = parent.AddButton(name, rect, tone.RoundButton);
            button.AddBadgeIcon(icon);
            return button;
        }

        /// <summary>Looks like a round button, but is only a sign.</summary>
        public Image AddBadge(string name, UiRect rect, Tone tone, Sprite icon)
        {
            var badge = parent.AddImage(name, rect, tone.RoundButton);
            badge.AddBadgeIcon(icon);
            return badge;
        }

        /// <summary>The throbbing present that stands for a prize.</summary>
        public Image AddGift(UiRect rect) =>
            parent.AddImage("Gift", rect, Icons.Gift).Playing(UiMotions.Pulse(0.07f, seconds: 1.4f));

        /// <summary>A screen's headline.</summary>
        public Image AddRibbon(string name, float belowTop, Tone tone, string text)
        {
            var ribbon = parent.AddImage(name, UiRect.At(Anchor.Top, 0, -belowTop, 960, 230), tone.Ribbon);
            ribbon.AddHeading("Label", Box(0, 26, 630, 120), text, 92, tone);
            return ribbon;
        }

        /// <summary>Adds an empty bar and returns its filling.</summary>
        public Image AddBar(string name, UiRect rect)
        {
            var bar = parent.AddUi(name, rect);
            var rim = bar.Size.Y * 0.13f;
            bar.AddImage("Rim", UiRect.Fill(-bar.Size.Y / 6), Plates.Capsule);
            bar.AddImage("Groove", UiRect.Fill(rim), Plates.Groove);
            return bar.AddUi("Filling", UiRect.Fill(rim), new Image { Sprite = Plates.Filling, FillAmount = 0 });
        }

        /// <summary>Darkens the whole screen behind what follows.</summary>
        public Image AddShade(string name, float alpha) =>
            parent.AddImage(name, UiRect.Fill(), sprite: null, Color.Hex(0x151F6B, alpha));

        /// <summary>Beams of light that turn slowly.</summary>
        public UiRect AddRays(string name, UiRect rect, Color tint)
        {
            var rays = parent.AddUi(name, rect);
            rays.AddImage("Beams", UiRect.Fill(), Plates.Rays, tint).Playing(UiMotions.Turn(seconds: 24));
            return rays;
        }

        private void AddBadgeIcon(Sprite icon)
        {
            var size = parent.SceneObject.Get<UiRect>().Size.X;
            parent.AddImage("Icon", Box(0, 0.03f * size, 0.52f * size, 0.52f * size), icon);
        }
    }

    extension<T>(T widget) where T : Behaviour
    {
        /// <summary>Reports the widget's clicks to the systems, under its object's name.</summary>
        public T Reporting()
        {
            widget.SceneObject.Add(new ClickAction { WidgetName = widget.SceneObject.Name });
            return widget;
        }

        /// <summary>Plays a clip from its start whenever the widget becomes active.</summary>
        public T Playing(AnimationClip clip)
        {
            widget.SceneObject.Playing(clip);
            return widget;
        }
    }
}
