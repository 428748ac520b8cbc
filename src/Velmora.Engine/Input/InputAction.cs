namespace Velmora.Engine;

/// <summary>The things a player can do that an action can be bound to.</summary>
[Flags]
public enum InputControls
{
    /// <summary>Performed when the mouse button or the finger goes down, and cancelled when it comes up.</summary>
    PointerPress = 1,

    /// <summary>Performed when a pressed pointer moves.</summary>
    PointerPosition = 2,

    /// <summary>Performed when a gamepad's stick moves, and once more with zero when it is let go.</summary>
    Stick = 4,
}

public enum InputDevice
{
    Pointer,
    Gamepad,
}

/// <summary>What set an action off: a pointer at a screen point, or a gamepad with its stick's value.</summary>
public readonly record struct InputReading(InputDevice Device, Vector2 Value);

/// <summary>Something the player does, by name, whichever control it is done with.</summary>
public sealed class InputAction(string name, InputControls bindings)
{
    public event Action<InputReading>? Performed;

    public event Action<InputReading>? Cancelled;

    internal string Name => name;

    internal void Report(InputControls control, InputReading reading, bool hasEnded)
    {
        if ((bindings & control) != 0)
            Guard.Tell(FaultPoint.InputAction, hasEnded ? Cancelled : Performed, reading);
    }
}
