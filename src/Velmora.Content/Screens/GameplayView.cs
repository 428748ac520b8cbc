/*
 * Builds the progress bar with a goal badge at its right end, adds the show and hide clips, and
 * hands the bar's image to the GameplayScreen.
 */
namespace Velmora.Content;

/// <summary>The screen during a run: the way to the finish as a bar.</summary>
internal static class GameplayView
{
    private const string Progress = "Progress";

    public static GameplayScreen Create()
    {
        var screen = UiLayers.NewCanvas("GameplayScreen", UiLayers.Screens);
        var progress = screen.AddSafeArea().AddUi(Progress, UiRect.At(Anchor.Top, 0, -186, 400, 58));
        var bar = progress.AddBar("Bar", UiRect.Fill(0, 0, 26, 0));
        progress.AddBadge("Goal", UiRect.At(Anchor.Right, -10, -1, 94, 94), Tone.Violet, Icons.Goal);

        // The bar group pops in at 0.1 and takes a Beat of 0.3, which fills the clip's 0.4.
        screen.SceneObject.Add(UiMotions.ForScreen(UiMotions.Show(0.4f).PopIn(Progress, at: 0.1f), UiMotions.Hide()));
        return screen.SceneObject.Add(new GameplayScreen { ProgressBarImage = bar });
    }
}
