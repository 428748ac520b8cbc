namespace Velmora;

/// <summary>Where a unit counts as lost.</summary>
public sealed class CrowdDestroyData
{
    /// <summary>How far behind the camera a unit may fall back.</summary>
    public float DestroySquadUnitsDeltaZ { get; init; } = 3;

    public float DestroySquadUnitsLessPositionY { get; init; } = -10;
}
