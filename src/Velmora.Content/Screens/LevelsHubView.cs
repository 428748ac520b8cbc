/*
 * Builds a canvas with a headline and an empty grid of three columns, and gives LevelsHubUi the
 * grid and a factory for the buttons to put in it.
 */
namespace Velmora.Content;

/// <summary>The developers' list of levels, one button for each.</summary>
public static class LevelsHubView
{
    private static readonly Vector2 CellSize = new(320, 170);

    public static void AddTo(Scene scene)
    {
        var screen = UiLayers.NewCanvas("LevelsHub", UiLayers.Screens);
        screen.AddImage("Backdrop", UiRect.Fill(), TitleArt.Backdrop);
        screen.AddShade("Shade", 0.5f);
        screen.AddRibbon("Headline", belowTop: 200, Tone.Violet, "Levels");
        // The ribbon reaches from 85 to 315 below the top, so the inset of 360 keeps the first row
        // clear of it.
        var grid =
            screen.AddUi("Levels", UiRect.Fill(0, 0, 0, 360), new GridLayout { Columns = 3, CellSize = CellSize });

        scene.Add(screen.SceneObject).With(
            new EventSystem(),
            new LevelsHubUi { LevelsContent = grid.SceneObject, SelectLevelButtonPrefab = LevelButton });
    }

    private static SceneObject LevelButton() =>
        Widgets.NewButton("LevelButton", UiRect.Centered(CellSize.X, CellSize.Y), Tone.Blue, "").SceneObject;
}
