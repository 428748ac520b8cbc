/*
 * Plays a group of tweens and nested animations on one timeline. SetEndState and SetBeginState put
 * the entries at the opposite end, start them with their own delays and call Run, which enables
 * the component. OnFrame then polls the entries, and once none is playing, Complete raises the
 * signal for the state reached and loops if asked. The immediate setters move the entries at once
 * and leave the component disabled, without raising its signals.
 */
using Velmora;

namespace MBTween;

/// <summary>Which way an animation is playing.</summary>
public enum AnimationState
{
    None = 0,
    AnimationRunningToBeginState = 1,
    AnimationRunningToEndState = 2,
}

/// <summary>An animation within another, which starts it that many seconds in.</summary>
public sealed record AnimationEntry(MBTweenAnimation Animation, float Delay = 0);

/// <summary>A tween of an animation. A forward-only one jumps to its begin state when the rest play back.</summary>
public sealed record TweenEntry(MBTweenBase Tween, float Delay = 0, bool IsForwardOnlyTween = false);

/// <summary>Plays tweens and other animations as one, and switches off what they move in the begin state.</summary>
public sealed class MBTweenAnimation : MBTweenAnimationAbstract, IUpdated
{
    private const float NotComputed = -100;

    /// <summary>
    /// Negative means still to be measured. Once it is zero or more it is kept, so entries or
    /// durations changed later do not alter the timing of playing back.
    /// </summary>
    private float totalDuration = NotComputed;

    public SceneObject? RootToDeactivate { get; init; }

    public Renderer[] RenderersToDeactivate { get; init; } = [];

    public SceneObject[] AdditionalsToDeactivate { get; init; } = [];

    public AnimationEntry[] Animations { get; set; } = [];

    public List<TweenEntry> Tweens { get; set; } = [];

    public LoopType Looping { get; init; }

    public Signal OnEndStateSet { get; } = new();

    public Signal OnBeginStateSet { get; } = new();

    /// <summary>Unscaled. It is worked out once, as soon as there is an entry.</summary>
    public float TotalDuration => totalDuration >= 0 ? totalDuration : totalDuration = MeasureDuration();

    /// <summary>Setting it sets that of every entry.</summary>
    public float DurationScale
    {
        get;
        set
        {
            // Reaches only the entries present now; one added later keeps its own scale.
            // TotalDuration is not affected.
            field = value;
            foreach (var entry in Tweens)
                entry.Tween.DurationScale = value;
            foreach (var entry in Animations)
                entry.Animation.DurationScale = value;
        }
    } = 1;

    public AnimationState CurrentState { get; private set; }

    public override bool IsAnimationRunning { get; set; }

    public override Signal OnEndStateSetEvent => OnEndStateSet;

    public override Signal OnBeginStateSetEvent => OnBeginStateSet;

    public override bool IsInBeginState => AllEntries(tween => tween.IsInBeginState, inner => inner.IsInBeginState);

    public override bool IsInEndState => AllEntries(tween => tween.IsInEndState, inner => inner.IsInEndState);

    public override void SetEndState(float delay = 0)
    {
        SetShown(true);
        foreach (var (tween, entryDelay, _) in Tweens)
        {
            // A started tween does not touch its property until its delay is over, so this jump
            // makes it wait at its begin value.
            tween.SetBeginStateImmediately();
            tween.SetEndState(entryDelay + delay, tween.Duration);
        }

        foreach (var (animation, entryDelay) in Animations)
        {
            animation.SetBeginStateImmediately();
            animation.SetEndState(entryDelay + delay);
        }

        Run(AnimationState.AnimationRunningToEndState);
    }

    /// <summary>Plays the mirror image in time: the entry that ends last starts first.</summary>
    public override void SetBeginState(float delay = 0)
    {
        foreach (var (tween, entryDelay, isForwardOnly) in Tweens)
        {
            if (isForwardOnly)
            {
                // It is not played back, but its length still counts in TotalDuration, so the
                // other entries keep their mirrored times.
                tween.SetBeginStateImmediately();
                continue;
            }

            tween.SetEndStateImmediately();
            // With a 2 s tween at delay 0 and a 1 s tween at delay 2, the total is 3: going back,
            // the second starts at 3 - (1 + 2) = 0 and the first at 3 - (2 + 0) = 1.
            tween.SetBeginState(TotalDuration - (tween.Duration + entryDelay) + delay, tween.Duration);
        }

        foreach (var (animation, entryDelay) in Animations)
        {
            animation.SetEndStateImmediately();
            animation.SetBeginState(TotalDuration - (animation.TotalDuration + entryDelay) + delay);
        }

        Run(AnimationState.AnimationRunningToBeginState);
    }

    public override void SetBeginStateImmediately()
    {
        foreach (var entry in Tweens)
            entry.Tween.SetBeginStateImmediately();
        foreach (var entry in Animations)
            entry.Animation.SetBeginStateImmediately();
        SetShown(false);
        Rest();
    }

    public override void SetEndStateImmediately()
    {
        SetShown(true);
        foreach (var entry in Tweens)
            entry.Tween.SetEndStateImmediately();
        foreach (var entry in Animations)
            entry.Animation.SetEndStateImmediately();
        Rest();
    }

    /// <summary>
    /// Clearing IsAnimationRunning from outside ends the polling without a signal. A tween that
    /// loops by itself is enabled again at each completion, so it keeps the whole animation from
    /// completing.
    /// </summary>
    public void OnFrame()
    {
        if (!IsAnimationRunning)
            IsEnabled = false;
        else if (AllEntries(tween => !tween.IsEnabled, inner => !inner.IsAnimationRunning))
            Complete();
    }

    private void Complete()
    {
        // Cleared before the signals and the loop below, because a play started there sets both
        // again through Run.
        IsAnimationRunning = false;
        CurrentState = AnimationState.None;

        // If the entries agree on neither state, as when a tween was stopped halfway, no signal is
        // raised and no loop follows.
        if (IsInBeginState)
        {
            OnBeginStateSet.Invoke();
            if (Looping == LoopType.PingPong)
                SetEndState();
            else if (Looping == LoopType.Loop)
                SetBeginState();
            else
                SetShown(false);
        }
        else if (IsInEndState)
        {
            OnEndStateSet.Invoke();
            if (Looping == LoopType.PingPong)
                SetBeginState();
            else if (Looping == LoopType.Loop)
                SetEndState();
        }
    }

    private void Run(AnimationState state)
    {
        CurrentState = state;
        IsEnabled = IsAnimationRunning = true;
    }

    private void Rest()
    {
        CurrentState = AnimationState.None;
        IsEnabled = false;
    }

    private void SetShown(bool isShown)
    {
        RootToDeactivate?.SetActive(isShown);
        foreach (var renderer in RenderersToDeactivate)
            renderer.IsEnabled = isShown;
        foreach (var additional in AdditionalsToDeactivate)
            additional.SetActive(isShown);
    }

    /// <summary>
    /// The latest end among the entries: 0.5 s after a delay of 0.2 and 0.3 s after 0.6 give 0.9.
    /// The appended negative value keeps Max from throwing on an empty sequence, and leaves the
    /// duration to be measured again next time.
    /// </summary>
    private float MeasureDuration() => Tweens.Select(entry => entry.Tween.Duration + entry.Delay)
        .Concat(Animations.Select(entry => entry.Animation.TotalDuration + entry.Delay))
        .Append(NotComputed)
        .Max();

    /// <summary>
    /// True when there are no entries, so an empty animation counts as being in both states, and
    /// Complete takes the begin branch.
    /// </summary>
    private bool AllEntries(Func<MBTweenBase, bool> tweenTest, Func<MBTweenAnimation, bool> animationTest)
    {
        var holds = true;
        foreach (var entry in Tweens)
            holds &= tweenTest(entry.Tween);
        foreach (var entry in Animations)
            holds &= animationTest(entry.Animation);
        return holds;
    }
}
