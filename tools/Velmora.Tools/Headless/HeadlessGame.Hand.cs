namespace Velmora.Tools;

// The player's hand: all that ever acts on the game.
public partial class HeadlessGame
{
    /// <summary>
    /// The distance from its goal within which the hand eases off, so that the squad does not overshoot.
    /// </summary>
    private const float EasingDistance = 0.75f;

    /// <summary>Where a drag begins: below the squad, and clear of the menu's buttons.</summary>
    private static readonly Vector2 SteeringPoint = new(0.5f * Screen.Width, 0.1f * Screen.Height);

    private Func<Vector2>? lean;

    private static bool IsSteeringPointFree =>
        EventSystem.Current is { } events && events.Raycast(SteeringPoint) is null;

    /// <summary>
    /// Presses the screen, and from then on holds the joystick as the function says before each frame.
    /// </summary>
    public HeadlessGame Steer(Func<Vector2> direction)
    {
        if (lean is null)
        {
            Until(() => IsSteeringPointFree, "the screen to take a press");
            Runtime.Input.PointerDown(SteeringPoint);
        }

        lean = direction;
        return Frames();
    }

    /// <summary>Presses the screen and holds still, which starts a level and runs it straight.</summary>
    public HeadlessGame Press() => Steer(() => Vector2.Zero);

    /// <summary>Presses the screen, and keeps steering the squad's centre to that place across the track.</summary>
    public HeadlessGame Drag(float toX) => Steer(() => Toward(toX));

    /// <summary>Presses the screen, and leaves the steering to the driver.</summary>
    public HeadlessGame Drive(IDriver driver) => Steer(() => driver.Steer(this));

    public HeadlessGame Release()
    {
        if (lean is null)
            return this;

        lean = null;
        Runtime.Input.PointerUp(SteeringPoint);
        return Frames();
    }

    public HeadlessGame UntilReachable(string widgetName) =>
        Until(() => Runtime.Ui.FindWidget(widgetName) is { IsReachable: true }, $"\"{widgetName}\" to be within reach");

    /// <summary>Waits until the widget can be pressed, and says where.</summary>
    public Vector2 Locate(string widgetName) =>
        UntilReachable(widgetName).Runtime.Ui.FindWidget(widgetName)!.Value.Point;

    /// <summary>Lets go, waits until the widget can be pressed, and taps it.</summary>
    public HeadlessGame Tap(string widgetName) => Release().Tap(Locate(widgetName));

    /// <summary>Taps a point, and runs on until what the tap asked of the level has been served.</summary>
    public HeadlessGame Tap(Vector2 point)
    {
        Release();
        Runtime.Input.PointerDown(point);
        Frames();
        Runtime.Input.PointerUp(point);

        // The click is read in one frame and its request in the next; a change of level begins in the third.
        return Frames(3);
    }

    public HeadlessGame Stick(Vector2 value)
    {
        Runtime.Input.Stick(value);
        return Frames();
    }

    /// <summary>The joystick direction that brings the squad's centre to that place across the track.</summary>
    public Vector2 Toward(float x) => new(Math.Clamp((x - Squad.CenterOfMass.X) / EasingDistance, -1, 1), 0);

    private void MoveHand()
    {
        if (lean is not null)
            Runtime.Input.PointerMove(SteeringPoint + lean() * StaticData.Input.JoystickRadius * Screen.Dpi);
    }
}
