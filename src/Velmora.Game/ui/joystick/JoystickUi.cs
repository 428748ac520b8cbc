namespace Velmora;

/// <summary>The picture of the stick under the pointer.</summary>
public sealed class JoystickUi : Behaviour
{
    public required UiRect Background { get; init; }

    public required UiRect Stick { get; init; }
}

/// <summary>Made in every frame of a drag. Both are screen points.</summary>
public struct ShowJoystickUiRequest : IRequest
{
    /// <summary>Where the drag began.</summary>
    public Vector2 Center;

    public Vector2 Position;
}
