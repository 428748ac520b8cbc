namespace Velmora.Engine;

/// <summary>
/// A clip as one animator plays it: how far it has come, and its tracks tied to that animator's parts.
/// </summary>
internal sealed class Playback(AnimationClip clip, Playback.BoundTrack[] tracks)
{
    public AnimationClip Clip => clip;

    /// <summary>Seconds since the state was entered.</summary>
    public float Elapsed { get; set; }

    public float NormalizedTime => clip.Length > 0 ? Elapsed / clip.Length : 1;

    public bool HasEnded => !clip.Loops && Elapsed >= clip.Length;

    /// <summary>
    /// Poses the parts. Where the clip that is being left drives the same channel, the two are mixed.
    /// </summary>
    public void Pose(float cycleOffset, Playback? leaving, float weight)
    {
        var phase = Phase(cycleOffset);
        foreach (var (channel, at, set) in tracks)
        {
            var value = at(phase);
            if (leaving is not null && leaving.Clip.Tracks.TryGetValue(channel, out var leavingAt))
                value = channel.Property.Blend(leavingAt(leaving.Phase(cycleOffset)), value, weight);
            set(value);
        }
    }

    private float Phase(float cycleOffset) =>
        clip.Loops ? Maths.Repeat(NormalizedTime + cycleOffset, 1) : Math.Min(NormalizedTime, 1);

    public readonly record struct BoundTrack(Channel Channel, Func<float, Vector4> At, Action<Vector4> Set);
}
