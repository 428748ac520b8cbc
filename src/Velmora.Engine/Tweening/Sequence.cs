namespace Velmora.Engine;

/// <summary>
/// Tweens, pauses and callbacks on one timeline. It takes over the tweens it is given, which must be fully set up by
/// then, and dies when any of them loses its target.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> steps = [];
    private float duration;
    private float lastStart;

    internal override float Duration => duration;

    internal override bool HasLostTarget => steps.Exists(static step => step.Tween is { HasLostTarget: true });

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = duration;
        return Join(tween);
    }

    /// <summary>Plays the tween alongside whatever was last appended.</summary>
    public Sequence Join(Tween tween)
    {
        Runtime.Current.Tweens.Remove(tween);
        steps.Add(new Step(lastStart, tween, null));
        duration = Math.Max(duration, lastStart + tween.Duration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = duration;
        duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        lastStart = duration;
        steps.Add(new Step(lastStart, null, callback));
        return this;
    }

    private protected override void Apply(double time, bool runsInnerCallbacks)
    {
        // The steps are in order of their start, and any callback may kill the sequence.
        for (var i = 0; i < steps.Count && IsActive && steps[i].Start <= time + Slack; i++)
        {
            var (start, tween, callback) = steps[i];
            tween?.Seek(Math.Max(time - start, 0), runsInnerCallbacks);

            steps[i] = steps[i] with { Callback = null };
            if (runsInnerCallbacks)
                callback?.Invoke();
        }
    }

    private readonly record struct Step(float Start, Tween? Tween, Action? Callback);
}
