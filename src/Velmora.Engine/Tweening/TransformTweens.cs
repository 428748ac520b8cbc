/*
 * Starts tweens that move, stretch or turn a transform by pairing a getter with a setter and
 * handing both to Tweens.To. The transform is the target, so Tweens.Kill finds them by it, and its
 * scene object is the owner, so they die when that is destroyed. The getter runs once, when the
 * tween first shows a value, so a delayed one starts from wherever the transform is by then.
 */
namespace Velmora.Engine;

/// <summary>Tweens of a transform. One that changes a single axis leaves the others free to be set meanwhile.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public ValueTween TweenY(float y, float duration) => transform.Tween(
            () => transform.Position.Y,
            value => transform.Position = transform.Position with { Y = value },
            y,
            duration);

        public ValueTween TweenLocalY(float y, float duration) => transform.Tween(
            () => transform.LocalPosition.Y,
            value => transform.LocalPosition = transform.LocalPosition with { Y = value },
            y,
            duration);

        public ValueTween TweenScaleY(float y, float duration) => transform.Tween(
            () => transform.LocalScale.Y,
            value => transform.LocalScale = transform.LocalScale with { Y = value },
            y,
            duration);

        // Writes all three axes in each step, so it and a TweenScaleY on the same transform
        // overwrite each other's Y.
        public ValueTween TweenScale(float scale, float duration) => transform.Tween(
            () => transform.LocalScale, value => transform.LocalScale = value, new Vector3(scale), duration);

        /// <summary>Runs the world Euler angles to these very numbers, so that 0 to 360 is a full turn.</summary>
        public ValueTween TweenEulerAngles(Vector3 angles, float duration) => transform.Tween(
            () => transform.Rotation.EulerAngles,
            value => transform.Rotation = Quaternion.Euler(value),
            angles,
            duration);

        // float.Lerp does not clamp the share: Ease.OutBack gives about 1.09 at half time, so the
        // value passes its end and comes back.
        private ValueTween Tween(Func<float> get, Action<float> set, float end, float duration) =>
            Tweens.To(transform, transform.SceneObject, get, set, float.Lerp, end, duration);

        private ValueTween Tween(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
            Tweens.To(transform, transform.SceneObject, get, set, Vector3.Lerp, end, duration);
    }
}
