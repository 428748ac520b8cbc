using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Hands the window's mouse, touch, key and gamepad events to the engine.</summary>
internal sealed unsafe class InputFeed : IDisposable
{
    private readonly Window window;
    private readonly InputQueue input;
    private Vector2 stick;

    /// <summary>
    /// Holds Windows' gamepad library for as long as the process runs. SDL lets go of it when the gamepads are shut
    /// down, and Wine's unloads at that, while a thread of its own may still be running in it and then crashes the game
    /// on its way out.
    /// </summary>
    static InputFeed()
    {
        if (OperatingSystem.IsWindows())
            NativeLibrary.TryLoad("xinput1_4.dll", out _);
    }

    public InputFeed(Window window, InputQueue input)
    {
        (this.window, this.input) = (window, input);

        // The first finger acts as the mouse, and a drag goes on outside the window.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1"u8);

        // If this fails the game is played without a gamepad. Those that are plugged in already are reported as added.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public void Handle(in SDL_Event message)
    {
        switch (message.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when message.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(ToScreenPoint(message.button.x, message.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when message.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(ToScreenPoint(message.button.x, message.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(ToScreenPoint(message.motion.x, message.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                stick = Vector2.Zero;
                input.FocusLost();
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when message.key.key == SDL_Keycode.SDLK_LEFT:
                input.KeyUp(Key.LeftArrow);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when message.key.key == SDL_Keycode.SDLK_RIGHT:
                input.KeyUp(Key.RightArrow);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(message.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(message.gdevice.which));
                input.Stick(stick = Vector2.Zero);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                MoveStick(message.gaxis.Axis, (float)message.gaxis.value / short.MaxValue);
                break;
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private Vector2 ToScreenPoint(float x, float y) => Letterbox.ToScreenPoint(new Vector2(x, y), window.Size);

    private void MoveStick(SDL_GamepadAxis axis, float value)
    {
        if (axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX)
            input.Stick(stick = stick with { X = value });
        else if (axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY)
            input.Stick(stick = stick with { Y = -value });
    }
}
