using Velmora;

namespace MTweens;

/// <summary>
/// The clock and the states that tweens and their sequences share. A play goes on while the object is inactive, until
/// an end is reached, another operation replaces it or the object is destroyed.
/// </summary>
public abstract class Timeline : Behaviour, IMTween
{
    private IDisposable? tick;

    public Signal OnSetBeginState { get; } = new();

    public Signal OnSetEndState { get; } = new();

    public MTweenState CurrentState { get; private set; }

    /// <summary>The time within the current pass, as it was last applied.</summary>
    public float CurrentTime { get; protected set; }

    /// <summary>In seconds.</summary>
    public float Duration { get; set; }

    public bool IgnoreTimeScale { get; init; }

    public bool PlayOnAwake { get; init; }

    /// <summary>The time that <see cref="EditorCurrentTimeUpdate"/> shows.</summary>
    public float CurrentEditorTime { get; set; }

    public float DeltaTime => IgnoreTimeScale ? Time.UnscaledDelta : Time.Delta;

    /// <summary>The time since the begin state, which runs past the duration while looping.</summary>
    protected float GlobalTime { get; set; }

    /// <summary>How far a play moves in this frame.</summary>
    protected virtual float TimeStep => DeltaTime;

    public virtual void PlayForward() => Play(() => SetTime(GlobalTime + TimeStep));

    public virtual void PlayBackward() => Play(() => SetTime(GlobalTime - TimeStep));

    public void PlayForwardFromStart()
    {
        SetBeginState();
        PlayForward();
    }

    public void PlayBackwardFromEnd()
    {
        SetEndState();
        PlayBackward();
    }

    public virtual void Pause() => Halt(MTweenState.Pause);

    public void Stop() => Halt(MTweenState.None);

    public virtual void SetBeginState() => JumpTo(MTweenState.BeginState, 0, OnSetBeginState);

    public virtual void SetEndState() => JumpTo(MTweenState.EndState, Duration, OnSetEndState);

    /// <summary>Moves to that time, but never forward from the end state or backward from the begin state.</summary>
    public void SetTime(float time)
    {
        if (CheckTime(time, GlobalTime))
            SetTimeInternal(time);
    }

    public void SetRelativeTime(float relativeTime) => SetTime(Maths.Clamp01(relativeTime) * Duration);

    /// <summary>Takes the state that a move between the two times calls for; false if there is no such move.</summary>
    public bool CheckTime(float currentTime, float prevTime)
    {
        if (currentTime > prevTime && CurrentState != MTweenState.EndState)
            CurrentState = MTweenState.PlayedForward;
        else if (currentTime < prevTime && CurrentState != MTweenState.BeginState)
            CurrentState = MTweenState.PlayedBackward;
        else
            return false;

        return true;
    }

    /// <summary>Holds the timeline at <see cref="CurrentEditorTime"/>.</summary>
    public void EditorCurrentTimeUpdate()
    {
        SetTime(CurrentEditorTime);
        Halt(MTweenState.Pause);
    }

    protected override void OnWake()
    {
        if (PlayOnAwake)
            PlayForward();
    }

    protected override void OnDestroy()
    {
        OnSetBeginState.RemoveAllListeners();
        OnSetEndState.RemoveAllListeners();
    }

    /// <summary>Applies a time once the state has been settled.</summary>
    protected abstract void SetTimeInternal(float time);

    /// <summary>Called on entering the begin or the end state, before its time is applied.</summary>
    protected abstract void OnJump(MTweenState state);

    /// <summary>Enters the state of the end that a play has run into.</summary>
    protected void StopAtEnds(bool isEndless = false)
    {
        if (CurrentState == MTweenState.PlayedBackward && GlobalTime <= 0)
            SetBeginState();
        else if (CurrentState == MTweenState.PlayedForward && GlobalTime >= Duration && !isEndless)
            SetEndState();
    }

    private void Play(Action advance)
    {
        EndTick();
        tick = Streams.EveryFrame(this, advance);
    }

    private void Halt(MTweenState state)
    {
        EndTick();
        CurrentState = state;
    }

    private void JumpTo(MTweenState state, float time, Signal entered)
    {
        EndTick();
        CurrentEditorTime = CurrentTime = time;
        if (CurrentState == state)
            return;

        CurrentState = state;
        OnJump(state);
        SetTimeInternal(time);
        entered.Invoke();
    }

    private void EndTick()
    {
        tick?.Dispose();
        tick = null;
    }
}
