namespace Velmora;

/// <summary>The pacing of the screens, in seconds.</summary>
public sealed class UiData
{
    [NotNegative]
    public float CoinsChangeDuration { get; init; } = 0.6f;

    [NotNegative]
    public float TimeBeforeFailedScreen { get; init; } = 1.2f;

    [NotNegative]
    public float FadeInTime { get; init; } = 0.5f;

    [NotNegative]
    public float FadeOutTime { get; init; } = 0.5f;

    [NotNegative]
    public float FadeWaitTime { get; init; } = 0.2f;

    /// <summary>How long the results screen counts for each point of the result.</summary>
    [NotNegative]
    public float LevelCompletedPercentFillFactor { get; init; } = 1.2f;
}
