namespace Velmora;

/// <summary>An animation that shows something by playing to its end state, and hides it by playing back.</summary>
public abstract class MBTweenAnimationAbstract : CachedComponent
{
    public abstract Signal OnEndStateSetEvent { get; }

    public abstract Signal OnBeginStateSetEvent { get; }

    public abstract bool IsAnimationRunning { get; set; }

    public abstract bool IsInBeginState { get; }

    public abstract bool IsInEndState { get; }

    public abstract void SetEndState(float delay = 0);

    public abstract void SetBeginState(float delay = 0);

    public abstract void SetBeginStateImmediately();

    public abstract void SetEndStateImmediately();
}
