/*
 * Drives a real window with xdotool and a virtual SDL joystick, and checks what the engine's input
 * actions report. The constructor enables a press and a stick action whose handlers fill the lists
 * and the stick field, rounded to whole numbers. Each test causes an input, then lets the window
 * run until those fields show it, since nothing arrives before the window runs.
 */
using SDL;
using static SDL.SDL3;

namespace Velmora.Tests;

/// <summary>What reaches the engine's actions from the devices of a real window.</summary>
public sealed class InputFeedTests : IDisposable
{
    private readonly TestWindow window = new();
    private readonly List<Vector2> presses = [];
    private readonly List<Vector2> releases = [];
    private Vector2 stick;

    public InputFeedTests()
    {
        var press = new InputAction("Press", InputControls.PointerPress);
        press.Performed += reading => presses.Add(Vector2.Round(reading.Value));
        press.Cancelled += reading => releases.Add(Vector2.Round(reading.Value));
        var steer = new InputAction("Steer", InputControls.Stick);
        steer.Performed += reading => stick = Vector2.Round(reading.Value);
        new InputActionMap("Test", press, steer).Enable();
    }

    public void Dispose() => window.Dispose();

    [Fact]
    public void Taps_map_through_the_letterbox_and_a_drag_goes_on_outside_the_window()
    {
        window.Resize(470, 480);

        // Down and up both arrive before the next frame.
        Desk.Xdotool($"mousemove --window {window.Id} 235 120 click 1");
        window.RunUntil(() => releases.Count == 1);
        // The 1920 points of height fill 480 pixels, 4 points each, so 1080 points take 270 of the
        // 470 pixels and leave bars of 100. Thus x is (235 - 100) * 4 = 540, and y, counted from
        // the bottom, (480 - 120) * 4 = 1440.
        Assert.Equal([new Vector2(540, 1440)], presses);

        Desk.Xdotool("mousedown 1");
        window.RunUntil(() => presses.Count == 2);
        Desk.Xdotool($"mousemove --window {window.Id} 500 120 mouseup 1");
        window.RunUntil(() => releases.Count == 2);
        // Not clamped to the screen: (500 - 100) * 4 = 1600.
        Assert.Equal(new Vector2(1600, 1440), releases[1]);
    }

    [Fact]
    public void Losing_the_focus_ends_a_press()
    {
        window.Focus();
        Desk.Xdotool($"mousemove --window {window.Id} 50 50 mousedown 1");
        try
        {
            window.RunUntil(() => presses.Count == 1);
            Desk.Unfocus();
            window.RunUntil(() => releases.Count == 1);
        }
        finally
        {
            // The button is held on the display itself, so it would stay down for later tests.
            Desk.Xdotool("mouseup 1");
        }
    }

    [Fact]
    public unsafe void A_gamepad_plugged_in_later_steers_until_it_is_let_go_or_pulled_out()
    {
        window.Focus();
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 2,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        // SDL finds a gamepad by its id only once it has been opened, which happens as the window
        // runs.
        window.RunUntil(() => SDL_GetGamepadFromID(id) is not null);

        Tilt(short.MinValue, 0, expected: new Vector2(-1, 0));
        // About 0.03 of the full range, which rounds to zero.
        Tilt(900, -900, expected: Vector2.Zero);
        Tilt(0, short.MinValue, expected: new Vector2(0, 1));

        // The stick is still held up here, so only the unplugging can bring it back to zero.
        SDL_DetachVirtualJoystick(id);
        window.RunUntil(() => stick == Vector2.Zero && SDL_GetGamepadFromID(id) is null);

        void Tilt(short right, short down, Vector2 expected)
        {
            SDL_SetJoystickVirtualAxis(SDL_GetJoystickFromID(id), 0, right);
            SDL_SetJoystickVirtualAxis(SDL_GetJoystickFromID(id), 1, down);
            window.RunUntil(() => stick == expected);
        }
    }
}
