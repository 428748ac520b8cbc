namespace Velmora.Engine;

/// <summary>A piece of logic that is spread over frames: an iterator that yields what it waits for.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;

    /// <summary>Starts before the first frame, so that a new routine is due at once.</summary>
    private int waitFrame = -1;

    private double waitTime;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    /// <summary>True once the routine has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>True if the routine ended because it threw, so that one who waits for it can tell.</summary>
    public bool HasFailed { get; private set; }

    internal Behaviour Owner { get; }

    private bool IsDue =>
        !wait.IsForStep
        && Time.FrameCount > waitFrame
        && Time.Now - waitTime >= wait.Duration
        && (wait.Condition?.Invoke() ?? true);

    public void Stop()
    {
        IsDone = true;
        Runtime.Current.Routines.Remove(this);
    }

    /// <summary>Goes on to the next wait if this one is over.</summary>
    internal void Advance(bool isAfterStep)
    {
        if (Guard.Run((routine: this, isAfterStep), static at => at.routine.Resume(at.isAfterStep)))
            return;

        // A condition would only fail again in every frame. The routine's finally blocks still run.
        HasFailed = true;
        Stop();
        Guard.Run(steps, static steps => steps.Dispose());
    }

    private void Resume(bool isAfterStep)
    {
        if (!(isAfterStep ? wait.IsForStep : IsDue))
            return;

        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        Guard.MayFail(FaultPoint.Routine);

        wait = steps.Current;
        waitFrame = Time.FrameCount;
        waitTime = Time.Now;
    }
}

/// <summary>What a routine waits for. Every wait but <see cref="Step"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    /// <summary>Until the next physics step has been simulated and its contacts reported.</summary>
    public static Wait Step => new() { IsForStep = true };

    internal bool IsForStep { get; private init; }

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>For that much scaled time.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => routine.IsDone);
}
