namespace Velmora.Engine;

/// <summary>
/// A change that plays by itself, from the frame in which it is made until it ends, is killed or loses its target.
/// It cannot be played a second time.
/// </summary>
public abstract class Tween
{
    /// <summary>Keeps the rounding in a sum of frame times from costing a whole extra frame.</summary>
    private protected const double Slack = 1e-5;

    private Action? onComplete;
    private double elapsed;
    private bool isUnscaled;

    private protected Tween() => Runtime.Current.Tweens.Add(this);

    /// <summary>False once the tween has ended or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Seconds from start to end, with delay and loops.</summary>
    internal abstract float Duration { get; }

    internal object? Id { get; private set; }

    internal virtual object? Target => null;

    internal abstract bool HasLostTarget { get; }

    /// <summary>Lets <see cref="Tweens.Kill"/> find the tween by something other than its target.</summary>
    public Tween WithId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Makes the tween ignore <see cref="Time.Scale"/>.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        onComplete = callback;
        return this;
    }

    /// <summary>Stops the tween where it is; none of its callbacks runs after this.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;

        IsActive = false;
        Runtime.Current.Tweens.Remove(this);
    }

    /// <summary>Jumps to the end values and ends. The callbacks placed inside a sequence are skipped.</summary>
    public void Complete() => Seek(Duration, runsInnerCallbacks: false);

    internal void Advance()
    {
        elapsed += isUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (Guard.Run(FaultPoint.TweenCallback, this, static tween => tween.Seek(tween.elapsed, runsInnerCallbacks: true)))
            return;

        // It would only fail again in every frame. It ends at once instead, so that what waits for its end is not kept
        // waiting; a callback that has been called is not called again.
        Guard.Run(FaultPoint.TweenCallback, this, static tween => tween.Seek(tween.Duration, runsInnerCallbacks: true));
        Kill();
    }

    internal void Seek(double time, bool runsInnerCallbacks)
    {
        if (HasLostTarget)
            Kill();
        if (!IsActive)
            return;

        var isOver = time + Slack >= Duration;
        Apply(isOver ? double.PositiveInfinity : time, runsInnerCallbacks);
        if (!isOver || !IsActive)
            return;

        Kill();
        var callback = onComplete;
        onComplete = null;
        callback?.Invoke();
    }

    /// <summary>Shows the moment that lies that many seconds after the start. Time only ever moves forward.</summary>
    private protected abstract void Apply(double time, bool runsInnerCallbacks);
}
