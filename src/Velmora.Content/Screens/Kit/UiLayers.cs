namespace Velmora.Content;

/// <summary>The canvases' sort orders, from the back to the front.</summary>
public static class UiLayers
{
    public const int Joystick = 5;
    public const int Screens = 10;
    public const int Hud = 20;
    public const int Fader = 30;
    public const int Debug = 40;
    public const int Title = 50;
    public const int Transition = 60;

    /// <summary>A new canvas, as the rectangle that its parts are added to.</summary>
    public static UiRect NewCanvas(string name, int layer) => Canvas.Create(name, layer).Get<UiRect>();

    /// <summary>Adds the area for whatever must not be covered by a notch.</summary>
    public static UiRect AddSafeArea(this UiRect canvas) =>
        canvas.AddUi("SafeArea", UiRect.Fill(), new UiSafeArea()).UiRect;
}
