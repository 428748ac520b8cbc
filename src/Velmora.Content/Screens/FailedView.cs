/*
 * Builds the canvas from back to front: a shade, then the ribbon, picture and buttons inside the
 * safe area. The show clip finds these parts by name, so the name given to a part and the one
 * given to the clip must stay the same.
 */
using static Velmora.Content.Widgets;

namespace Velmora.Content;

/// <summary>The screen of a lost level: retry large, skip small.</summary>
internal static class FailedView
{
    private const string Headline = "Headline";
    private const string Casualty = "Casualty";

    public static FailedScreen Create()
    {
        var screen = UiLayers.NewCanvas("FailedScreen", UiLayers.Screens);
        screen.AddShade("Shade", 0.66f);

        var area = screen.AddSafeArea();
        area.AddRibbon(Headline, belowTop: 440, Tone.Red, "Level failed");
        // The rocking turns the picture while the show clip scales it, so the two motions don't
        // compete for one property.
        area.AddImage(Casualty, Box(0, 70, 480, 480), Icons.Casualty).Playing(UiMotions.Rock(5, seconds: 3));
        area.AddButton(WidgetNames.Retry, Box(0, -420, 640, 230), Tone.Green, "Retry", Icons.Restart).Reporting();
        area.AddButton(WidgetNames.SkipLevel, Box(0, -640, 460, 150), Tone.Violet, "Skip level", Icons.Skip)
            .Reporting();

        // The length follows from the last part: it pops in at 0.25 and takes a Beat of 0.3, which
        // makes 0.55. A later or additional step needs a longer clip.
        var show = UiMotions.Show(0.55f)
            .SlideIn(Headline, 0, 300)
            .PopIn(Casualty, at: 0.05f)
            .PopIn(WidgetNames.Retry, at: 0.15f)
            .PopIn(WidgetNames.SkipLevel, at: 0.25f);
        screen.SceneObject.Add(UiMotions.ForScreen(show, UiMotions.Hide()));
        return screen.SceneObject.Add(new FailedScreen());
    }
}
