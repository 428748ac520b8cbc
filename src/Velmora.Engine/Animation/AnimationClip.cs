namespace Velmora.Engine;

/// <summary>
/// A named piece of motion: tracks that each drive one property of a part, which is found by its name anywhere below
/// the animated object. A track is either keys in seconds or a function of the phase, which runs from 0 to 1.
/// What a clip has no track for stays as it is.
/// </summary>
public sealed partial class AnimationClip(string name, float length = 0, bool loops = false)
{
    /// <summary>The part name that stands for the animated object itself.</summary>
    public const string Root = "";

    public string Name => name;

    /// <summary>In seconds. A clip of no length is a still pose.</summary>
    public float Length => length;

    internal bool Loops => loops;

    internal Dictionary<Channel, Func<float, Vector4>> Tracks { get; } = [];

    internal List<(float Time, string Method)> Events { get; } = [];

    public AnimationClip Position(string part, Func<float, Vector3> at) =>
        Track(part, AnimatedProperty.Position, phase => at(phase).AsVector4());

    public AnimationClip Position(string part, params ClipKey<Vector3>[] keys) =>
        Position(part, Keyed(keys, Vector3.Lerp));

    public AnimationClip Rotation(string part, Func<float, Quaternion> at) =>
        Track(part, AnimatedProperty.Rotation, phase => at(phase).AsVector4());

    /// <summary>In Euler angles.</summary>
    public AnimationClip Rotation(string part, Func<float, Vector3> at) =>
        Rotation(part, phase => Quaternion.Euler(at(phase)));

    public AnimationClip Scale(string part, Func<float, Vector3> at) =>
        Track(part, AnimatedProperty.Scale, phase => at(phase).AsVector4());

    public AnimationClip Scale(string part, params ClipKey<Vector3>[] keys) => Scale(part, Keyed(keys, Vector3.Lerp));

    public AnimationClip Scale(string part, params ClipKey<float>[] keys)
    {
        var at = Keyed(keys, float.Lerp);
        return Scale(part, phase => new Vector3(at(phase)));
    }

    /// <summary>Switches the part on and off; each key holds until the next.</summary>
    public AnimationClip Active(string part, params ClipKey<bool>[] keys)
    {
        var at = Keyed(keys, (from, _, _) => from);
        return Track(part, AnimatedProperty.Active, phase => at(phase) ? Vector4.One : Vector4.Zero);
    }

    /// <summary>
    /// Calls a public method of a behaviour on the animated object when the clip first passes that time.
    /// </summary>
    public AnimationClip Event(float time, string method)
    {
        Events.Add((time, method));
        return this;
    }

    private AnimationClip Track(string part, AnimatedProperty property, Func<float, Vector4> at)
    {
        Tracks.Add(new Channel(part, property), at);
        return this;
    }

    private Func<float, T> Keyed<T>(ClipKey<T>[] keys, Func<T, T, float, T> mix) => phase =>
    {
        var time = phase * length;
        if (time < keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return mix(from.Value, to.Value, to.Ease.Evaluate(Maths.InverseLerp(from.Time, to.Time, time)));
        }

        return keys[^1].Value;
    };
}
