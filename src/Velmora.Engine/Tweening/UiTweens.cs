/*
 * Starts tweens that move a rectangle, fade a group or graphic, or count on a label, with that
 * part as target and its scene object as owner. The moves and fades read their start when the
 * tween first shows a value, while the count is given both ends.
 */
namespace Velmora.Engine;

/// <summary>Tweens of the parts of a screen.</summary>
public static class UiTweens
{
    /// <summary>
    /// Each step goes through the property's setter, which places the rectangle and the tree below
    /// it at once.
    /// </summary>
    public static ValueTween TweenAnchoredPosition(this UiRect rect, Vector2 position, float duration) => Tweens.To(
        rect,
        rect.SceneObject,
        () => rect.AnchoredPosition,
        value => rect.AnchoredPosition = value,
        Vector2.Lerp,
        position,
        duration);

    public static ValueTween TweenAlpha(this CanvasGroup group, float alpha, float duration) =>
        Tweens.To(group, () => group.Alpha, value => group.Alpha = value, alpha, duration);

    public static ValueTween TweenAlpha(this Graphic graphic, float alpha, float duration) => Tweens.To(
        graphic, () => graphic.Color.A, value => graphic.Color = graphic.Color with { A = value }, alpha, duration);

    /// <summary>Counts from one whole number to another, with the thousands separated.</summary>
    public static ValueTween TweenCount(this Label label, int from, int to, float duration) => new(
        label,
        label.SceneObject,
        duration,
        () => share => label.SetNumber((int)Math.Round(double.Lerp(from, to, share)), "N0"));
}
