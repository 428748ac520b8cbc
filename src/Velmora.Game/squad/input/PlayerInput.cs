namespace Velmora;

/// <summary>The raw state of the pointer or the stick, as the input callbacks left it.</summary>
public struct JoystickState
{
    public bool IsActive;

    /// <summary>
    /// A gamepad is steering: <see cref="CurrentPosition"/> is its stick's value, not a screen point.
    /// </summary>
    public bool IsDirectMode;

    public Vector2 StartPosition;
    public Vector2 CurrentPosition;
}

/// <summary>What the player wants of the squad.</summary>
public struct PlayerInput
{
    public bool IsInteracts;

    /// <summary>In screen axes, at most 1 long.</summary>
    public Vector2 Direction;
}
