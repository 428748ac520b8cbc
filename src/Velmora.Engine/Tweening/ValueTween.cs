namespace Velmora.Engine;

/// <summary>Takes one value from wherever it is when the tween's turn comes to a given end.</summary>
public sealed class ValueTween : Tween
{
    private readonly SceneObject owner;
    private readonly Func<Action<float>> begin;
    private readonly float length;
    private Action<float>? show;
    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private float delay;
    private int loops = 1;

    /// <param name="begin">Reads the start value and returns what shows a given share of the change.</param>
    internal ValueTween(object target, SceneObject owner, float length, Func<Action<float>> begin)
    {
        Target = target;
        this.owner = owner;
        this.length = length;
        this.begin = begin;
    }

    internal override float Duration => delay + length * loops;

    internal override object Target { get; }

    internal override bool HasLostTarget => owner.IsDestroyed;

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public ValueTween WithEase(Ease newEase)
    {
        (ease, curve) = (newEase, null);
        return this;
    }

    /// <summary>Paces the tween by a curve that is read from time 0 to time 1.</summary>
    public ValueTween WithEase(Curve newCurve)
    {
        curve = newCurve;
        return this;
    }

    public ValueTween WithDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays the change that many times, each from the same start value.</summary>
    public ValueTween WithLoops(int count)
    {
        loops = count;
        return this;
    }

    private protected override void Apply(double time, bool runsInnerCallbacks)
    {
        if (time < delay)
            return;

        show ??= begin();
        var t = time >= Duration ? 1 : (float)((time - delay) / length % 1);
        show(curve?.Evaluate(t) ?? ease.Evaluate(t));
    }
}
