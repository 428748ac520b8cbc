namespace Velmora;

/// <summary>How a coin flies when it is picked up.</summary>
public sealed class PickUpsData
{
    /// <summary>In seconds.</summary>
    [Positive]
    public float CoinPickUpTime { get; init; } = 0.4f;

    public float CoinPickUpFlyFactor { get; init; } = 3;

    public float CoinMinYTarget { get; init; } = 1;
}
