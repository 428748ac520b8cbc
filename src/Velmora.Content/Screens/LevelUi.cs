/*
 * Builds the interface of a level as one tree under a single object. AddTo creates the five
 * screens first, hands their array to the UiService, and then hangs each screen under that object,
 * switched off. The HUD, the joystick and the fader follow as later children, the last two each on
 * a canvas of its own.
 */
namespace Velmora.Content;

/// <summary>The whole interface of a level scene.</summary>
public static class LevelUi
{
    public static void AddTo(Scene scene)
    {
        UiScreen[] screens =
        [
            MainMenuView.Create(),
            ShopView.Create(),
            GameplayView.Create(),
            ResultsView.Create(),
            FailedView.Create(),
        ];
        var ui = scene.Add("Ui").With(
            new EventSystem(), new UiEmitter(), new CoroutineService(), new UiService { Screens = screens });

        // The service holds these same screens, so adding one to the array both makes it known
        // there and puts it in the tree.
        foreach (var screen in screens)
            ui.AddChild(screen).SceneObject.SetActive(false);
        ui.AddChild(HudView.Create());
        ui.AddChild(Joystick());
        ui.AddChild(Fader());
    }

    private static SceneObject Joystick()
    {
        var canvas = UiLayers.NewCanvas("Joystick", UiLayers.Joystick);
        canvas.SceneObject.SetActive(false);
        return canvas.SceneObject.With(new CanvasGroup { Alpha = 0.75f }, new JoystickUi
        {
            Background = canvas.AddImage("Base", UiRect.Centered(340, 340), Icons.JoystickBase).UiRect,
            Stick = canvas.AddImage("Knob", UiRect.Centered(136, 136), Tone.Blue.RoundButton).UiRect,
        });
    }

    private static SceneObject Fader()
    {
        var canvas = UiLayers.NewCanvas("Fader", UiLayers.Fader);
        canvas.AddImage("Cover", UiRect.Fill(), sprite: null, Color.Clear);
        return canvas.SceneObject.With(
            new EcsEntityGameObject(), new FaderProvider { Component = new() { Id = FaderId.Main } });
    }
}
