namespace Velmora.Engine;

/// <summary>
/// The states of an animated object and the rules for moving between them. Each clip is a state of the same name, and
/// the first is where an animator begins. Any number of animators can share one controller.
/// </summary>
public sealed class AnimatorController(params AnimationClip[] clips)
{
    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>The float parameter that is added to the phase of looping clips, to put copies out of step.</summary>
    public string? CycleOffsetParameter { get; init; }

    /// <summary>In the order in which they were added, which is the order in which they are tried.</summary>
    internal List<Transition> Transitions { get; } = [];

    /// <summary>On a trigger, from one state or from any; entering the current state starts it again.</summary>
    public AnimatorController OnTrigger(string trigger, string to, string? from = null, float blend = 0) =>
        Add(new Transition(State(to), blend)
        {
            From = from is null ? null : State(from),
            Trigger = Animator.Hash(trigger),
        });

    /// <summary>From any other state, while an integer parameter has that value.</summary>
    public AnimatorController OnValue(string parameter, int value, string to, float blend = 0) =>
        Add(new Transition(State(to), blend) { Condition = (Animator.Hash(parameter), value) });

    /// <summary>Once a state has played up to that normalised time.</summary>
    public AnimatorController OnExit(string from, string to, float blend = 0, float exitTime = 1) =>
        Add(new Transition(State(to), blend) { From = State(from), ExitTime = exitTime });

    private AnimatorController Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    private AnimationClip State(string name) =>
        Array.Find(clips, clip => clip.Name == name) ?? throw new ArgumentException($"There is no clip \"{name}\".");
}

/// <param name="Blend">Seconds over which the old state fades into the new one.</param>
internal sealed record Transition(AnimationClip To, float Blend)
{
    public AnimationClip? From { get; init; }

    public int? Trigger { get; init; }

    public (int Parameter, int Value)? Condition { get; init; }

    public float? ExitTime { get; init; }

    public bool Leaves(AnimationClip state) => From is null || From == state;
}
