using Velmora;

namespace MTweens;

/// <summary>Where a timeline stands, or which way it last moved.</summary>
public enum MTweenState
{
    None = 0,
    PlayedForward = 1,
    BeginState = 2,
    Pause = 3,
    PlayedBackward = 4,
    EndState = 5,
}

/// <summary>Something that plays either way between a begin state and an end state.</summary>
public interface IMTween
{
    /// <summary>Raised on entering the begin state, and never while already in it.</summary>
    Signal OnSetBeginState { get; }

    /// <summary>Raised on entering the end state, and never while already in it.</summary>
    Signal OnSetEndState { get; }

    MTweenState CurrentState { get; }

    float CurrentTime { get; }

    float Duration { get; }

    void PlayForward();

    void Pause();

    void PlayBackward();

    void SetBeginState();

    void SetEndState();
}
