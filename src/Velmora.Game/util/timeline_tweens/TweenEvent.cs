using System.Globalization;
using Velmora;

namespace MTweens;

/// <summary>The directions of play in which a timed event fires.</summary>
[Flags]
public enum ExecuteFlag
{
    Forward = 2,
    Backward = 4,
}

/// <summary>A named moment of a tween, which fires when the tween's time passes or touches it.</summary>
public sealed class TweenEvent
{
    /// <summary>Gives the event's name.</summary>
    public event Action<string>? OnExecute;

    public string EventName { get; init; } = "";

    /// <summary>In seconds since the begin state, so a looping tween passes it only in its first pass.</summary>
    public float Time { get; set; }

    /// <summary>The time as a share of the tween's duration.</summary>
    public float RelativeTime { get; set; }

    public ExecuteFlag ExecuteFlag { get; init; } = ExecuteFlag.Forward | ExecuteFlag.Backward;

    public bool ExecuteForever { get; init; } = true;

    public int LoopsCount { get; init; } = 1;

    public Signal CurrentEvent { get; } = new();

    public int CurrentLoop { get; private set; }

    public void Execute(int loopCount)
    {
        CurrentLoop = loopCount;
        Log.Message(string.Create(CultureInfo.InvariantCulture, $"Execute Event {loopCount}   {EventName}"));
        CurrentEvent.Invoke();
        OnExecute?.Invoke(EventName);
    }

    public void SetLoop(int loop) => CurrentLoop = loop;

    public void Reset() => CurrentLoop = 0;

    internal bool IsPassed(MTweenState state, float previous, float current) => state switch
    {
        MTweenState.PlayedForward => (ExecuteFlag & ExecuteFlag.Forward) != 0 && previous <= Time && Time <= current,
        MTweenState.PlayedBackward => (ExecuteFlag & ExecuteFlag.Backward) != 0 && current <= Time && Time <= previous,
        _ => false,
    };
}
