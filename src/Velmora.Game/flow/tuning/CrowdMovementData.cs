namespace Velmora;

/// <summary>How fast the units run, gather and follow the player's drag.</summary>
public sealed class CrowdMovementData
{
    [Positive]
    public float MovementForwardSpeed { get; init; } = 10;

    [NotNegative]
    public float MovementToSquadCenterSpeed { get; init; } = 3;

    /// <summary>A unit this close to the squad's centre is not drawn any closer.</summary>
    [NotNegative]
    public float MinimalDistanceToSquadCenter { get; init; } = 0.5f;

    [NotNegative]
    public float InputSpeed { get; init; } = 6;

    [NotNegative]
    public float InputSpeedXFactor { get; init; } = 1;

    [NotNegative]
    public float InputSpeedZForwardFactor { get; init; } = 1;

    [NotNegative]
    public float InputSpeedZBackwardFactor { get; init; }
}
