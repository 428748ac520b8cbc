namespace Velmora;

/// <summary>The squad that every level begins with.</summary>
public sealed class CrowdLevelStartData
{
    /// <summary>One entry for each starting unit.</summary>
    public required Vector3[] UnitsPositions { get; init; }

    [Positive]
    public required float TurnAroundSpeed { get; init; }
}
