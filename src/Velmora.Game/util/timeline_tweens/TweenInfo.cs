namespace MTweens;

/// <summary>An entry of a sequence. A tween on its own stands for an entry without a delay.</summary>
public sealed class TweenInfo
{
    /// <summary>The sequence's time, in seconds, at which the tween's own time begins.</summary>
    public float Delay { get; init; }

    public MTween? Tween { get; init; }

    /// <summary>The sequence's duration, for an inspector's progress bar.</summary>
    public float AnimationDuration { get; internal set; }

    /// <summary>The sequence's time, for an inspector's progress bar.</summary>
    public float ProgressBar { get; internal set; }

    public static implicit operator TweenInfo(MTween tween) => new() { Tween = tween };
}
