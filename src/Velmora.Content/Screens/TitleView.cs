/*
 * Builds the title screen's canvas and the motions that bring it in. Create lays down the
 * backdrop, rays and logo, then the figures of Cast in order, so later ones cover earlier ones.
 * The clip finds what it moves by name, so each skin's name serves as its child's name, its clip
 * target and part of its portrait's path.
 */
using static Velmora.Content.Widgets;

namespace Velmora.Content;

/// <summary>The title screen: the name over a few of the crowd, and the loading bar.</summary>
public static class TitleView
{
    /// <summary>From the back to the front.</summary>
    private static readonly (string Skin, float X, float Y, float Size)[] Cast =
    [
        ("Wizard", -150, 90, 330),
        ("Robot", 150, 80, 330),
        ("Bunny", -300, -90, 460),
        ("Viking", 300, -90, 460),
        ("Classic", 0, -220, 640),
    ];

    public static SceneObject Create()
    {
        var screen = UiLayers.NewCanvas("TitleScreen", UiLayers.Title);
        screen.AddImage("Backdrop", UiRect.Fill(), TitleArt.Backdrop).IsRaycastTarget = true;
        screen.AddRays("Rays", UiRect.At(Anchor.Top, 0, -470, 1500, 1500), Color.White with { A = 0.45f });
        screen.AddImage("Logo", UiRect.At(Anchor.Top, 0, -470, 1040, 400), TitleArt.Logo);

        var show = new AnimationClip(UiScreenWithAnimation.ShowName, 0.46f).PopIn("Logo");
        foreach (var (i, (skin, x, y, size)) in Cast.Index())
        {
            var place = screen.AddUi(skin, Box(x, y - 100, size, size));
            place.AddImage("Shadow", Box(0, -0.43f * size, 0.5f * size, 0.12f * size), Plates.Blot);
            place.AddImage("Figure", UiRect.Fill(), Resources.Load<Sprite>($"Skins/{skin}/Portrait"));
            // The front figure comes first: Classic, at index 4, starts at 0 and Wizard, at index
            // 0, at 0.16 seconds. A sixth entry in Cast would get a start of -0.04.
            show.GrowIn(skin, at: 0.16f - 0.04f * i);
        }

        var bar = screen.AddBar("Progress", UiRect.At(Anchor.Bottom, 0, 170, 680, 76));
        return screen.SceneObject.With(
            UiMotions.ForScreen(show, UiMotions.Hide(0.3f)), new TitleScreen { ProgressBarImage = bar });
    }
}
