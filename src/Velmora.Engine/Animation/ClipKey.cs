namespace Velmora.Engine;

/// <summary>
/// A value that a track has at a time in seconds, and the ease by which it gets there from the key before.
/// Written as a tuple: <c>(0.3f, 1)</c> or <c>(0.3f, 1, Ease.OutBack)</c>.
/// </summary>
public readonly record struct ClipKey<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator ClipKey<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator ClipKey<T>((float Time, T Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}
