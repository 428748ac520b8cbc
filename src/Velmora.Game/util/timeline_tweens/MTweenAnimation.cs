namespace MTweens;

/// <summary>Plays a list of tweens, each after its own delay, from one timeline.</summary>
/// <example>
/// <code>
/// var show = panel.Add(new MTweenAnimation
/// {
///     TweensInfos =
///     [
///         new MTweenScale { Target = panel.Transform, EndScale = Vector3.One, Duration = 0.3f },
///         new MTweenCanvasGroup { Target = group, Duration = 0.2f }.After(0.1f),
///     ],
/// });
/// </code>
/// </example>
public sealed class MTweenAnimation : Timeline
{
    /// <summary>Off both ends, so that a new sequence can be played either way and report reaching the end.</summary>
    private const float InitialTime = 0.1f;

    public MTweenAnimation() => GlobalTime = InitialTime;

    /// <summary>They set the duration. Tweens that are on no object join this one's when it wakes.</summary>
    public IReadOnlyList<TweenInfo> TweensInfos
    {
        get;
        init
        {
            field = value;
            UpdateDuration();
        }
    } = [];

    public float TimeScale { get; init; } = 1;

    /// <summary>Lets a forward play run past the duration for ever, as looping tweens need.</summary>
    public bool UseInfinityTime { get; init; }

    protected override float TimeStep => DeltaTime * TimeScale;

    /// <summary>Makes the sequence as long as it takes for its last tween to end.</summary>
    public void UpdateDuration()
    {
        Duration = TweensInfos.Max(entry => entry.Delay + entry.Tween?.Duration) ?? 0;
        foreach (var entry in TweensInfos)
        {
            entry.AnimationDuration = Duration;
            entry.ProgressBar = CurrentTime;
        }
    }

    protected override void OnWake()
    {
        foreach (var entry in TweensInfos)
        {
            if (entry.Tween is { SceneObject: null } tween)
                SceneObject.Add(tween);
        }

        base.OnWake();
    }

    protected override void OnJump(MTweenState state)
    {
        for (var i = 0; i < TweensInfos.Count; i++)
        {
            if (state == MTweenState.BeginState)
                TweensInfos[i].Tween?.SetBeginState();
            else
                TweensInfos[i].Tween?.SetEndState();
        }
    }

    protected override void SetTimeInternal(float time)
    {
        GlobalTime = time;
        for (int i = 0, count = TweensInfos.Count; i < count; i++)
            TweensInfos[i].Tween?.SetTime(Math.Max(0, GlobalTime - TweensInfos[i].Delay));

        StopAtEnds(isEndless: UseInfinityTime);
        CurrentTime = GlobalTime;
    }
}
