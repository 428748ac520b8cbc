/*
 * Posts one JoystickState and rewrites it from the callbacks of the press and position actions;
 * there is no Run, and PlayerInputSystem reads the result. Init subscribes before enabling the
 * map, and Destroy disables and unsubscribes before removing the state that the callbacks write
 * to. A pointer steers only between press and release, while a gamepad steers through position
 * readings alone.
 */
namespace Velmora;

/// <summary>Keeps the <see cref="JoystickState"/> up to date from the input actions.</summary>
public sealed class GameplayInputSystem : IInitSystem, IDestroySystem
{
    public const string MapName = "Gameplay";
    public const string PressActionName = "TouchPress";
    public const string PositionActionName = "TouchPosition";

    [Inject] private readonly World world = null!;
    [Inject] private readonly StaticData staticData = null!;
    private Entity joystick;

    private InputActionMap Map => staticData.Input.InputActions.GetMap(MapName);

    public void Init()
    {
        joystick = world.Post(new JoystickState());
        Map.GetAction(PressActionName).Performed += OnPressStart;
        Map.GetAction(PressActionName).Cancelled += OnPressEnd;
        Map.GetAction(PositionActionName).Performed += OnPosition;
        Map.Enable();
    }

    public void Destroy()
    {
        Map.Disable();
        Map.GetAction(PressActionName).Performed -= OnPressStart;
        Map.GetAction(PressActionName).Cancelled -= OnPressEnd;
        Map.GetAction(PositionActionName).Performed -= OnPosition;
        joystick.Remove<JoystickState>();
    }

    private static bool IsDirect(InputReading reading) => reading.Device == InputDevice.Gamepad;

    /// <summary>A press on a widget, or while the widgets are switched off, does not steer.</summary>
    private void OnPressStart(InputReading press)
    {
        var point = press.Value;
        // Start and current point are equal at first, so a drag begins with no offset.
        if (press.Device == InputDevice.Pointer && EventSystem.Current is { } ui && ui.Raycast(point) is null)
            joystick.Set(new JoystickState { IsActive = true, StartPosition = point, CurrentPosition = point });
    }

    /// <summary>
    /// Replaces the whole state, which clears IsActive and both positions and keeps only the
    /// releasing device's mode.
    /// </summary>
    private void OnPressEnd(InputReading release) =>
        joystick.Set(new JoystickState { IsDirectMode = IsDirect(release) });

    private void OnPosition(InputReading reading)
    {
        ref var state = ref joystick.Get<JoystickState>();

        // Only a press starts a drag: the pointer must not inherit the stick's hold.
        state.IsActive = IsDirect(reading) || (state.IsActive && !state.IsDirectMode);
        // Set after IsActive, which needs the previous mode: a pointer move right after stick
        // input still finds it true and so ends the hold.
        state.IsDirectMode = IsDirect(reading);
        state.CurrentPosition = reading.Value;
    }
}
