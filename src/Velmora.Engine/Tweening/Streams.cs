namespace Velmora.Engine;

/// <summary>
/// Calls that come later, never in the frame in which they are asked for. A subscription ends when it is disposed or
/// its owner is destroyed; unlike a routine, it goes on while the owner is inactive.
/// </summary>
public static class Streams
{
    public static int LiveCount => Runtime.Current.Subscriptions.Count;

    public static IDisposable EveryFrame(Behaviour owner, Action callback) =>
        new Subscription(owner, callback, delay: 0, repeats: true);

    /// <summary>Calls once, after that much scaled time.</summary>
    public static IDisposable Timer(Behaviour owner, float seconds, Action callback) =>
        new Subscription(owner, callback, seconds, repeats: false);

    public static IDisposable NextFrame(Behaviour owner, Action callback) => Timer(owner, 0, callback);
}

internal sealed class Subscription : IDisposable
{
    private readonly CallList<Subscription> subscriptions = Runtime.Current.Subscriptions;
    private readonly int startFrame = Time.FrameCount;
    private readonly Behaviour owner;
    private readonly Action callback;
    private readonly double dueTime;
    private readonly bool repeats;

    public Subscription(Behaviour owner, Action callback, float delay, bool repeats)
    {
        this.owner = owner;
        this.callback = callback;
        this.repeats = repeats;
        dueTime = Time.Now + delay;
        subscriptions.Add(this);
    }

    public void Dispose() => subscriptions.Remove(this);

    public void Advance()
    {
        if (owner.IsDestroyed)
        {
            Dispose();
        }
        else if (Time.FrameCount > startFrame && Time.Now >= dueTime)
        {
            if (!repeats)
                Dispose();
            Guard.Run(FaultPoint.Timer, callback, static callback => callback());
        }
    }
}
