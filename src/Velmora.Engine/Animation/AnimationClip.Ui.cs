namespace Velmora.Engine;

// The tracks that only the parts of a screen can have.
public sealed partial class AnimationClip
{
    private static readonly AnimatedProperty GroupAlpha = new(part =>
    {
        var group = part.Find<CanvasGroup>() ?? part.Add(new CanvasGroup());
        return value => group.Alpha = value.X;
    });

    private static readonly AnimatedProperty RectOffset = new(part =>
    {
        var rect = part.Get<UiRect>();
        var home = rect.AnchoredPosition;
        return value => rect.AnchoredPosition = home + value.AsVector2();
    });

    /// <summary>Fades the part and everything below it.</summary>
    public AnimationClip Alpha(string part, params ClipKey<float>[] keys)
    {
        var at = Keyed(keys, float.Lerp);
        return Track(part, GroupAlpha, phase => new Vector4(at(phase)));
    }

    /// <summary>Moves the part by that many points from where it was authored.</summary>
    public AnimationClip Slide(string part, params ClipKey<Vector2>[] keys)
    {
        var at = Keyed(keys, Vector2.Lerp);
        return Track(part, RectOffset, phase => at(phase).AsVector4());
    }
}
