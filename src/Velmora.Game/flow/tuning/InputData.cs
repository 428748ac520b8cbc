namespace Velmora;

/// <summary>The controls that the squad is steered with.</summary>
public sealed class InputData
{
    public required InputActions InputActions { get; init; }

    public required bool IsJoystickVisible { get; init; }

    [Positive]
    public float JoystickRadius { get; init; } = 0.25f;
}
