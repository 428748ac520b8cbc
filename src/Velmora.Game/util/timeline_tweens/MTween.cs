using Quon;

namespace MTweens;

/// <summary>What a tween does with time past its duration.</summary>
public enum LoopType
{
    None = 0,
    Loop = 1,
    PingPong = 2,
}

/// <summary>How a tween shapes its progress.</summary>
public enum EasingMethod
{
    None = 0,
    Curve = 1,
    EaseIn = 2,
    EaseOut = 3,
    EaseInOut = 4,
}

/// <summary>Animates one property by turning its time into a factor, played by itself or by a sequence.</summary>
public abstract class MTween : Timeline
{
    private bool isInitialized;
    private int currentLoop = 1;

    protected MTween() => Duration = 1;

    public List<TweenEvent> TweenEvents { get; init; } = [];

    public EasingMethod EasingMethod { get; init; }

    /// <summary>The family of curves for the three ease methods.</summary>
    public EasingType EasingType { get; init; }

    /// <summary>The curve for <see cref="EasingMethod.Curve"/>.</summary>
    public Curve? CurrentCurve { get; init; }

    public LoopType LoopType { get; init; }

    /// <summary>This tween as an entry of a sequence, which starts it that many seconds in.</summary>
    public TweenInfo After(float delay) => new() { Tween = this, Delay = delay };

    public void Initialize()
    {
        if (isInitialized)
            return;

        isInitialized = true;
        InitializeInternal();
    }

    public float GetTweenFactor(float relativeTime) => EasingMethod switch
    {
        EasingMethod.Curve => CurrentCurve?.Evaluate(Maths.Clamp01(relativeTime)) ?? relativeTime,
        EasingMethod.EaseIn => Easing.EaseIn(relativeTime, EasingType),
        EasingMethod.EaseOut => Easing.EaseOut(relativeTime, EasingType),
        EasingMethod.EaseInOut => Easing.EaseInOut(relativeTime, EasingType),
        _ => relativeTime,
    };

    /// <summary>After the events were edited: keeps them on the timeline, and notes where on it they lie.</summary>
    public void OnTweenEventsChange()
    {
        foreach (var tweenEvent in TweenEvents)
        {
            tweenEvent.Time = Math.Clamp(tweenEvent.Time, 0, Duration);
            tweenEvent.RelativeTime = tweenEvent.Time / Duration;
        }
    }

    /// <summary>After the duration was edited: moves the events to the same relative places.</summary>
    public void CheckDuration(float newDuration)
    {
        foreach (var tweenEvent in TweenEvents)
            tweenEvent.Time = Math.Clamp(tweenEvent.RelativeTime * Duration, 0, newDuration);
    }

    protected virtual void InitializeInternal() { }

    /// <summary>Applies the factor to the property: 0 is its start value and 1 its end value.</summary>
    protected virtual void UpdateInternal(float factor) { }

    protected override void OnWake()
    {
        Initialize();
        base.OnWake();
    }

    protected override void OnDestroy()
    {
        foreach (var tweenEvent in TweenEvents)
            tweenEvent.CurrentEvent.RemoveAllListeners();
        base.OnDestroy();
    }

    protected sealed override void OnJump(MTweenState state) => currentLoop = 1;

    protected sealed override void SetTimeInternal(float time)
    {
        FireEvents(GlobalTime, time);
        GlobalTime = time;

        switch (LoopType)
        {
            case LoopType.None:
                StopAtEnds();
                Show(GlobalTime);
                break;
            case LoopType.Loop:
                Show(WrapInto(Duration));
                break;
            case LoopType.PingPong:
                Show(Duration - Math.Abs(WrapInto(2 * Duration) - Duration));
                break;
        }
    }

    private void FireEvents(float previous, float current)
    {
        for (int i = 0, count = TweenEvents.Count; i < count; i++)
        {
            if (TweenEvents[i].IsPassed(CurrentState, previous, current))
                TweenEvents[i].Execute(loopCount: 1);
        }
    }

    /// <summary>Counts the passes of a loop of that period, and gives the time within the current one.</summary>
    private float WrapInto(float period)
    {
        if (CurrentState == MTweenState.PlayedBackward && GlobalTime <= period * (currentLoop - 1))
        {
            currentLoop--;
            if (GlobalTime <= 0)
                SetBeginState();
        }
        else if (CurrentState == MTweenState.PlayedForward && GlobalTime >= period * currentLoop)
        {
            currentLoop++;
        }

        return period > 0 ? Math.Clamp(Maths.Repeat(GlobalTime, period), 0, period) : 0;
    }

    /// <summary>A tween without length stands at its end, unless it is in its begin state.</summary>
    private void Show(float localTime)
    {
        CurrentTime = localTime;
        var relativeTime = Duration > 0 ? localTime / Duration : CurrentState == MTweenState.BeginState ? 0 : 1;
        UpdateInternal(GetTweenFactor(relativeTime));
    }
}
