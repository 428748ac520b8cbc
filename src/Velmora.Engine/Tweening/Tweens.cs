namespace Velmora.Engine;

/// <summary>Starts tweens of any value, and finds running ones again.</summary>
public static class Tweens
{
    /// <summary>How many tweens are playing; a sequence counts as one.</summary>
    public static int LiveCount => Runtime.Current.Tweens.Count;

    /// <summary>Makes room in advance. More than that can still play at once.</summary>
    public static void SetCapacity(int tweens, int sequences) => Runtime.Current.Tweens.Reserve(tweens + sequences);

    /// <summary>Tweens a number that belongs to a behaviour.</summary>
    internal static ValueTween To(Behaviour target, Func<float> get, Action<float> set, float end, float duration) =>
        To(target, target.SceneObject, get, set, float.Lerp, end, duration);

    /// <summary>
    /// Kills the tweens that have this target or id. Those inside a sequence are the sequence's affair.
    /// </summary>
    public static void Kill(object targetOrId) => Runtime.Current.Tweens.Call(targetOrId, static (tween, key) =>
    {
        if (tween.Target == key || tween.Id == key)
            tween.Kill();
    });

    internal static ValueTween To<T>(
        object target, SceneObject owner, Func<T> get, Action<T> set, Func<T, T, float, T> mix, T end, float length) =>
        new(target, owner, length, () =>
        {
            var start = get();
            return share => set(mix(start, end, share));
        });
}
