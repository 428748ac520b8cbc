/*
 * Loads the game's data and sets up the camera, analytics, title and fade, with the GameController
 * last because it is handed the data and the fade. The fade is an overlay on the highest of the
 * UiLayers, so that it can cover the other canvases.
 */
namespace Velmora.Content;

/// <summary>The scene that stays loaded for the whole run: the root controller and what it needs around it.</summary>
public static class StartScene
{
    public const string AttributionKeyVariable = "VELMORA_ATTRIBUTION_KEY";

    private const float FadeSeconds = 0.25f;

    public static void Build(Scene scene, string dataFolder)
    {
        // Loading comes before the first object is added, so a load that throws leaves the scene
        // as it was.
        var staticData = GameData.Load(dataFolder);
        // An unset variable becomes an empty key, not null.
        var attributionKey = Environment.GetEnvironmentVariable(AttributionKeyVariable) ?? "";

        scene.Add("Main Camera").With(
            new Camera(),
            new CameraFOVUdapter { DefaultResolution = new Vector2(Screen.Height, Screen.Width) });
        scene.Add("Analytics").With(new AnalyticsService { API = attributionKey });
        scene.Add(TitleView.Create());
        var fade = AddFade(scene);
        scene.Add("GameController").With(new GameController { StaticData = staticData, FadeTransition = fade });
    }

    private static FadeTransition AddFade(Scene scene)
    {
        var overlay = scene.Add(Canvas.Create("Fade", UiLayers.Transition));
        var canvas = overlay.Get<Canvas>();
        canvas.IsEnabled = false;

        // The cover starts fully transparent, yet is a raycast target; its canvas is switched off
        // until a transition needs it.
        var cover = new Image { Color = Palette.TextOutline with { A = 0 }, IsRaycastTarget = true };
        overlay.AddUi("Cover", UiRect.Fill(), cover);
        return overlay.Add(new FadeTransition { Canvas = canvas, Image = cover, Duration = FadeSeconds });
    }
}
