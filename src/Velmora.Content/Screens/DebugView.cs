namespace Velmora.Content;

/// <summary>
/// The developers' overlay, which no scene holds. To use it, add it to a level scene and run
/// <see cref="DebugUiSystem"/> in the update group.
/// </summary>
public static class DebugView
{
    public static DebugHud AddTo(Scene scene)
    {
        var canvas = UiLayers.NewCanvas("DebugOverlay", UiLayers.Debug);
        canvas.AddButton(WidgetNames.DebugLevelsHub, ButtonAt(150), Tone.Violet, "Levels").Reporting();
        canvas.AddButton(WidgetNames.DebugRestart, ButtonAt(410), Tone.Gold, "Restart").Reporting();

        var panel = canvas.AddImage(
            "Messages", UiRect.At(Anchor.TopLeft, 330, -620, 600, 500), Plates.Card, Palette.Ink with { A = 0.7f });
        var text = panel.AddUi("Text", UiRect.Fill(48), new TextLabel { Size = 32, Alignment = TextAlignment.TopLeft });
        return new DebugHud(
            scene.Add(canvas.SceneObject).Add(new DebugTextPanel { TextPanel = panel.SceneObject, Text = text }));
    }

    private static UiRect ButtonAt(float x) => UiRect.At(Anchor.BottomLeft, x, 70, 260, 110);
}
