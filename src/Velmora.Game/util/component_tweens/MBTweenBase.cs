using Quon;
using Velmora;

namespace MBTween;

/// <summary>
/// Animates one property, toward its end state or back toward its begin state. It runs exactly while it is enabled
/// and its object is active, and one that wakes enabled plays toward the end at once.
/// </summary>
public abstract class MBTweenBase : Behaviour, IUpdated
{
    private const int TowardEnd = 1;
    private const int TowardBegin = -1;

    private static readonly Curve Straight = Curve.Linear(0, 0, 1, 1);

    private float currentTime;
    private float currentDelay;
    private float selectedDelay;
    private int timeStepMultiplier;
    private Curve? currentCurve;
    private bool hasPlayLeft;

    /// <summary>Called whenever a play completes in either direction, also in a loop.</summary>
    public Action? OnCompleteAction { get; set; }

    /// <summary>In seconds.</summary>
    public float Duration { get; set; }

    public float DurationScale { get; set; } = 1;

    /// <summary>The seconds that a play waits, unless it is given a delay of its own.</summary>
    public float Delay { get; set; }

    public EasingMethod EasingMethod { get; set; }

    /// <summary>The family of curves for the three ease methods.</summary>
    public EasingType EasingType { get; init; }

    public Curve? Curve { get; set; } = Straight;

    public LoopType Looping { get; init; }

    public Curve? BeginStateCurve { get; set; } = Straight;

    public Curve? EndStateCurve { get; set; } = Straight;

    public bool IgnoreTimeScale { get; init; }

    /// <summary>Raised when a play toward the end completes and no loop follows.</summary>
    public Signal OnEndStateSet { get; } = new();

    /// <summary>Raised when a play toward the beginning completes and no loop follows.</summary>
    public Signal OnBeginStateSet { get; } = new();

    /// <summary>Raised when a play toward the end starts, and on a jump there.</summary>
    public Signal OnEndStateSetStarted { get; } = new();

    /// <summary>Raised when a play toward the beginning starts, and on a jump there.</summary>
    public Signal OnBeginStateSetStarted { get; } = new();

    /// <summary>The factor that the tween stands at: 0 in the begin state and 1 in the end state.</summary>
    public float TweenFactor { get; private set; }

    public virtual bool IsInBeginState => !IsEnabled && timeStepMultiplier <= 0 && Progress <= float.Epsilon;

    public virtual bool IsInEndState => !IsEnabled && timeStepMultiplier >= 0 && Progress >= 1;

    private float ScaledDuration => Duration * DurationScale;

    /// <summary>A play without length is over as soon as it starts.</summary>
    private float Progress => ScaledDuration > 0 ? currentTime / ScaledDuration : Math.Max(timeStepMultiplier, 0);

    public void SetEndState() => SetEndState(Delay, Duration);

    public void SetBeginState() => SetBeginState(Delay, Duration);

    /// <summary>Plays the whole way from the beginning, wherever the tween stands.</summary>
    public void SetEndState(float newDelay, float newDuration) => Play(TowardEnd, newDelay, newDuration);

    /// <summary>Plays the whole way back from the end, wherever the tween stands.</summary>
    public void SetBeginState(float newDelay, float newDuration) => Play(TowardBegin, newDelay, newDuration);

    public void SetEndStateImmediately() => Jump(TowardEnd);

    public void SetBeginStateImmediately() => Jump(TowardBegin);

    public void Stop() => IsEnabled = false;

    /// <summary>Carries on with a play that was stopped; one that has completed does not complete again.</summary>
    public void Resume() => IsEnabled |= hasPlayLeft;

    /// <summary>Straightens the curves and takes the scale off the duration.</summary>
    public void Reset()
    {
        Curve = BeginStateCurve = EndStateCurve = Straight;
        DurationScale = 1;
    }

    public float GetDeltaTime() => IgnoreTimeScale ? Time.UnscaledDelta : Time.Delta;

    public float GetTweenFactor(float relativeTime) => EasingMethod switch
    {
        EasingMethod.Curve or EasingMethod.DoubleCurve => currentCurve?.Evaluate(relativeTime) ?? relativeTime,
        EasingMethod.EaseIn => Easing.EaseIn(relativeTime, EasingType),
        EasingMethod.EaseOut => Easing.EaseOut(relativeTime, EasingType),
        EasingMethod.EaseInOut => Easing.EaseInOut(relativeTime, EasingType),
        _ => relativeTime,
    };

    public void OnFrame()
    {
        var deltaTime = GetDeltaTime();
        currentDelay += deltaTime;
        if (currentDelay < selectedDelay)
            return;

        currentTime += deltaTime * timeStepMultiplier;
        if (ScaledDuration <= 0
            || (timeStepMultiplier > 0 && currentTime > ScaledDuration)
            || (timeStepMultiplier < 0 && currentTime < 0))
            Complete(timeStepMultiplier);
        else
            Apply(GetTweenFactor(Progress));
    }

    /// <summary>The object's tween of that type. A new one is added stopped, so that it moves nothing yet.</summary>
    protected static T GetOrAdd<T>(SceneObject owner) where T : MBTweenBase, new() =>
        owner.Find<T>() ?? owner.Add(new T { IsEnabled = false });

    /// <summary>As <see cref="GetOrAdd"/>, without those who listened for the end of an earlier play.</summary>
    protected static T GetOrAddWithoutListeners<T>(SceneObject owner) where T : MBTweenBase, new()
    {
        var tween = GetOrAdd<T>(owner);
        tween.OnBeginStateSet.RemoveAllListeners();
        tween.OnEndStateSet.RemoveAllListeners();
        return tween;
    }

    protected override void OnWake()
    {
        if (!IsEnabled)
            return;

        SetBeginStateImmediately();
        SetEndState();
    }

    /// <summary>Called before each play and jump, for a tween that has to read its targets again.</summary>
    protected virtual void RefreshValues() { }

    /// <summary>Applies the factor to the property: 0 is its start value and 1 its end value.</summary>
    protected virtual void UpdateTweenWithFactor(float factor) { }

    /// <summary>The relative time at which a play in that direction ends.</summary>
    private static float GoalOf(int direction) => direction == TowardEnd ? 1 : 0;

    private void Play(int direction, float delay, float duration)
    {
        RefreshValues();
        selectedDelay = delay;
        currentDelay = 0;
        Duration = duration;
        TweenFactor = GoalOf(-direction);
        currentTime = TweenFactor * ScaledDuration;
        timeStepMultiplier = direction;
        IsEnabled = hasPlayLeft = true;
        RaiseStarted(direction);
        ChooseCurve(direction);
    }

    private void Jump(int direction)
    {
        RefreshValues();
        ChooseCurve(direction);
        timeStepMultiplier = direction;
        RestAtGoal(direction, GoalOf(direction));
        RaiseStarted(direction);
    }

    private void Complete(int direction)
    {
        RestAtGoal(direction, GetTweenFactor(GoalOf(direction)));
        OnCompleteAction?.Invoke();

        if (Looping == LoopType.None)
            (direction == TowardEnd ? OnEndStateSet : OnBeginStateSet).Invoke();
        else
            Play(Looping == LoopType.PingPong ? -direction : direction, Delay, Duration);
    }

    private void RestAtGoal(int direction, float factor)
    {
        currentTime = GoalOf(direction) * ScaledDuration;
        Apply(factor);
        IsEnabled = hasPlayLeft = false;
    }

    private void Apply(float factor)
    {
        TweenFactor = factor;
        UpdateTweenWithFactor(factor);
    }

    private void RaiseStarted(int direction) =>
        (direction == TowardEnd ? OnEndStateSetStarted : OnBeginStateSetStarted).Invoke();

    private void ChooseCurve(int direction) => currentCurve = EasingMethod switch
    {
        EasingMethod.DoubleCurve => direction == TowardEnd ? EndStateCurve : BeginStateCurve,
        EasingMethod.Curve => Curve,
        _ => currentCurve,
    };
}
