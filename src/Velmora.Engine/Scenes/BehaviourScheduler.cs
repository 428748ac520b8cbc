/*
 * Keeps the enabled behaviours in call lists, which Behaviour.Refresh fills and empties as they
 * are switched. Both passes first drain the newcomers, so a start callback comes before the first
 * step or frame callback.
 */
namespace Velmora.Engine;

/// <summary>Calls the running behaviours, in the order in which they were enabled.</summary>
internal sealed class BehaviourScheduler
{
    private readonly Queue<Behaviour> newcomers = [];
    private readonly CallList<IStepped> stepped = new();
    private readonly CallList<IUpdated> updated = new();

    public void Add(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            newcomers.Enqueue(behaviour);
        if (behaviour is IStepped step)
            stepped.Add(step);
        if (behaviour is IUpdated frame)
            updated.Add(frame);
    }

    /// <summary>
    /// A newcomer stays queued: Behaviour.Start passes over it while disabled, and enabling it
    /// again queues it once more. HasStarted makes a second turn do nothing.
    /// </summary>
    public void Remove(Behaviour behaviour)
    {
        if (behaviour is IStepped step)
            stepped.Remove(step);
        if (behaviour is IUpdated frame)
            updated.Remove(frame);
    }

    public void StartNewcomers()
    {
        // Also reaches those that a start callback enables.
        while (newcomers.TryDequeue(out var behaviour))
            behaviour.Start();
    }

    public void Step()
    {
        StartNewcomers();
        stepped.Call(static step =>
            ((Behaviour)step).Call(FaultPoint.Behaviour, step, static step => step.OnStep()));
    }

    public void Frame()
    {
        StartNewcomers();
        updated.Call(static frame =>
            ((Behaviour)frame).Call(FaultPoint.Behaviour, frame, static frame => frame.OnFrame()));
    }
}
