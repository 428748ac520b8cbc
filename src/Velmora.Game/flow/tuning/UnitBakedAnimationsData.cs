using System.Text.Json.Serialization;

namespace Velmora;

/// <summary>The index of each of a unit's baked animations.</summary>
public sealed class UnitBakedAnimationsData
{
    [NotNegative, JsonPropertyName("runningIndex")]
    public required int Running { get; init; }

    [NotNegative, JsonPropertyName("flyingIndex")]
    public required int Flying { get; init; }

    [NotNegative, JsonPropertyName("fromRunningToFlyingIndex")]
    public required int FromRunningToFlying { get; init; }
}
