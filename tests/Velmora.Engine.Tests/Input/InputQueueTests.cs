/*
 * Feeds raw pointer, stick and key events into the input queue and checks what actions and the
 * keyboard make of them. The events are sent between frames, and engine.Frames lets the queue
 * deliver them. Callbacks hooked up in the constructor record the outcome: whether the press is
 * on, how often it began, and each position reading. The order of the events before a frame is the
 * substance of most tests.
 */
namespace Velmora.Tests;

public sealed class InputQueueTests : IDisposable
{
    private readonly TestRuntime engine = new();
    private readonly InputActionMap map = new(
        "Map",
        new InputAction("Press", InputControls.PointerPress),
        new InputAction("Position", InputControls.PointerPosition | InputControls.Stick));

    private readonly List<InputReading> positions = [];
    private bool isPressed;
    private int presses;

    public InputQueueTests()
    {
        // Counts beginnings as well as the state, since taps that were merged or doubled could
        // leave the same state.
        map.GetAction("Press").Performed += _ => (isPressed, presses) = (true, presses + 1);
        map.GetAction("Press").Cancelled += _ => isPressed = false;
        map.GetAction("Position").Performed += positions.Add;
        map.Enable();
    }

    private InputQueue Input => engine.Runtime.Input;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_tap_within_one_frame_is_held_for_that_frame()
    {
        Input.PointerDown(Vector2.One);
        // Press and release both arrive before the frame. Delivered together they would leave
        // nothing to see, so the release is held over to the next frame.
        Input.PointerUp(Vector2.One);

        engine.Frames();
        Assert.True(isPressed);
        engine.Frames();
        Assert.False(isPressed);
    }

    [Fact]
    public void Taps_within_one_frame_count_as_one_and_a_press_still_down_after_them_goes_on_steering()
    {
        for (var i = 0; i < 3; i++)
        {
            Input.PointerDown(Vector2.One);
            Input.PointerUp(Vector2.One);
        }

        Input.PointerDown(new(10, 10));
        Input.PointerMove(new(30, 10));
        engine.Frames();
        // The three taps come out as one press in this frame; the press still down follows as the
        // second.
        Assert.Equal((true, 1), (isPressed, presses));

        engine.Frames();
        Input.PointerMove(new(50, 10));
        engine.Frames(3);
        Assert.Equal((true, 2), (isPressed, presses));
        // Neither (1, 1) nor (10, 10) is there: a press alone gives no reading, a move during it
        // does.
        Assert.Equal([new(30, 10), new(50, 10)], positions.Select(reading => reading.Value));
    }

    [Fact]
    public void A_press_made_while_the_interface_is_off_is_not_heard_once_it_is_on()
    {
        var events = new EventSystem { IsEnabled = false };
        engine.Spawn(events);
        // Pressed while the interface is off, so the whole gesture is ignored, including the move
        // made after it is on.
        Input.PointerDown(Vector2.One);
        events.IsEnabled = true;
        Input.PointerMove(new(5, 5));
        engine.Frames(3);

        Assert.Equal((false, 0), (isPressed, presses));
        Assert.Empty(positions);
    }

    [Fact]
    public void The_pointer_is_followed_only_while_pressed_and_also_off_the_screen()
    {
        Input.PointerMove(new(5, 5));
        Input.PointerDown(new(10, 10));
        Input.PointerMove(new(-300, 10));
        // Ends the press as a release would, so the next move is no longer followed.
        Input.FocusLost();
        Input.PointerMove(new(20, 20));
        engine.Frames(2);

        Assert.Equal([new InputReading(InputDevice.Pointer, new(-300, 10))], positions);
        Assert.False(isPressed);
    }

    [Fact]
    public void The_stick_is_silent_at_rest_and_reports_zero_once_when_let_go()
    {
        foreach (var x in (float[])[0.1f, 0.6f, 1, 0.15f, -0.05f])
            Input.Stick(new(x, 0));
        engine.Frames();

        // The values fit a dead zone of 0.2 with the rest stretched to 0 to 1: (0.6 - 0.2) / 0.8 =
        // 0.5. 0.1 is silent, 0.15 gives the one zero on letting go, and -0.05 is silent again.
        // The readings of one frame are not merged.
        Assert.Equal([0.5f, 1, 0], positions.Select(reading => MathF.Round(reading.Value.X, 3)));
        Assert.All(positions, reading => Assert.Equal(InputDevice.Gamepad, reading.Device));
    }

    [Fact]
    public void A_disabled_map_hears_nothing_however_often_it_was_enabled()
    {
        map.Enable();
        // The constructor had enabled the map already, yet one Disable is enough: enabling is not
        // counted.
        map.Disable();
        Input.PointerDown(Vector2.One);
        engine.Frames();

        Assert.False(isPressed);
    }

    [Fact]
    public void A_released_key_is_seen_for_one_frame()
    {
        // No key down came before it; the release counts by itself.
        Input.KeyUp(Key.LeftArrow);

        engine.Frames();
        Assert.True(Keyboard.WasReleased(Key.LeftArrow));
        Assert.False(Keyboard.WasReleased(Key.RightArrow));
        engine.Frames();
        Assert.False(Keyboard.WasReleased(Key.LeftArrow));
    }
}
