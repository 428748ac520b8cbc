namespace Velmora.Engine;

/// <summary>
/// Plays a controller on its object, as the last thing before a frame is drawn: what is triggered in a frame shows in
/// that frame. It goes back to the first state whenever it is enabled, and lets go of the parts once a clip has ended.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<AnimationClip, Playback> playbacks = [];
    private readonly Dictionary<int, int> integers = [];
    private readonly Dictionary<int, float> floats = [];
    private readonly List<int> triggers = [];
    private Playback? current;
    private Playback? leaving;
    private float blendDuration;
    private bool isSettled;
    private int? cycleOffsetHash;

    /// <summary>Where the current state's clip was before this frame's pass.</summary>
    private float playedFrom;

    public AnimatorController Controller { get; init; } = new();

    /// <summary>The name of the current state; during a blend, of the one that is being entered.</summary>
    public string? State => current?.Clip.Name;

    /// <summary>How many times the current state's clip has played through, without the cycle offset.</summary>
    public float NormalizedTime => current?.NormalizedTime ?? 0;

    /// <summary>The number that stands for a parameter's name; the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>The trigger stays set until a transition uses it or the animator is disabled.</summary>
    public void SetTrigger(int hash)
    {
        triggers.Remove(hash);
        triggers.Add(hash);
    }

    public void SetInteger(int hash, int value) => integers[hash] = value;

    public void SetFloat(int hash, float value) => floats[hash] = value;

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    public float GetFloat(int hash) => floats.GetValueOrDefault(hash);

    /// <summary>
    /// Follows the transitions and poses the parts, which runs authored data, and then calls the methods of the moments
    /// that the frame has passed, each on its own.
    /// </summary>
    internal void Advance()
    {
        if (current is null || !Guard.Run(FaultPoint.Animation, this, static self => self.Play()))
            return;

        foreach (var (time, method) in current.Clip.Events)
        {
            if (playedFrom <= time && time < current.Elapsed)
                Raise(method);
        }
    }

    protected override void OnWake()
    {
        if (Controller.CycleOffsetParameter is { } parameter)
            cycleOffsetHash = Hash(parameter);

        // Everything is bound before anything moves, as some properties are relative to the authored pose.
        var setters = Controller.Clips.SelectMany(clip => clip.Tracks.Keys).Distinct()
            .ToDictionary(channel => channel, channel => channel.Bind(SceneObject));
        foreach (var clip in Controller.Clips)
        {
            var tracks =
                clip.Tracks.Select(track => new Playback.BoundTrack(track.Key, track.Value, setters[track.Key]));
            playbacks.Add(clip, new Playback(clip, [.. tracks]));
        }
    }

    protected override void OnEnable()
    {
        Runtime.Current.Animators.Add(this);
        if (playbacks.Count > 0)
            Pose(Enter(Controller.Clips[0], blend: 0));
    }

    protected override void OnDisable()
    {
        Runtime.Current.Animators.Remove(this);
        triggers.Clear();
    }

    private void Play()
    {
        FollowTransitions(current!);
        playedFrom = current!.Elapsed;
        current.Elapsed += Time.Delta;
        leaving?.Elapsed += Time.Delta;
        Pose(current);
    }

    private void FollowTransitions(Playback state)
    {
        // Triggers act in the order in which they were set, so that "hide, then show" ends up shown.
        var wasTriggered = false;
        for (var i = 0; i < triggers.Count; i++)
        {
            if (FindTransition(state, triggers[i]) is not { } triggered)
                continue;

            state = Enter(triggered.To, triggered.Blend);
            triggers.RemoveAt(i--);
            wasTriggered = true;
        }

        if (!wasTriggered && FindTransition(state, trigger: null) is { } due)
            Enter(due.To, due.Blend);
    }

    private Transition? FindTransition(Playback state, int? trigger)
    {
        foreach (var transition in Controller.Transitions)
        {
            if (transition.Trigger == trigger && transition.Leaves(state.Clip) && IsDue(transition, state))
                return transition;
        }

        return null;
    }

    private bool IsDue(Transition transition, Playback state) => transition switch
    {
        { ExitTime: { } exitTime } => state.NormalizedTime >= exitTime,
        { Condition: var (parameter, value) } =>
            transition.To != state.Clip && integers.GetValueOrDefault(parameter) == value,
        _ => true,
    };

    private Playback Enter(AnimationClip clip, float blend)
    {
        var next = playbacks[clip];

        // A state that has not played for a single frame was never seen, so there is nothing to blend from.
        leaving = blend > 0 && current != next && current is { Elapsed: > 0 } ? current : null;
        blendDuration = blend;
        isSettled = false;
        next.Elapsed = 0;
        return current = next;
    }

    private void Pose(Playback playback)
    {
        if (isSettled)
            return;

        if (playback.Elapsed >= blendDuration)
            leaving = null;
        isSettled = leaving is null && playback.HasEnded;
        var cycleOffset = cycleOffsetHash is { } hash ? GetFloat(hash) : 0;
        playback.Pose(cycleOffset, leaving, Maths.InverseLerp(0, blendDuration, playback.Elapsed));
    }

    private void Raise(string methodName)
    {
        foreach (var behaviour in SceneObject.FindAll<Behaviour>())
        {
            if (behaviour.GetType().GetMethod(methodName, Type.EmptyTypes) is { } method)
            {
                Guard.Run(FaultPoint.Animation, method.CreateDelegate<Action>(behaviour), static raise => raise());
                return;
            }
        }

        Log.Error($"Nothing on \"{SceneObject.Name}\" receives the animation event \"{methodName}\".");
    }
}
