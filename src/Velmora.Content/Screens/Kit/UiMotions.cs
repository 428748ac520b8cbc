using MTweens;
using static Velmora.UiScreenWithAnimation;

namespace Velmora.Content;

/// <summary>The ways in which things come, go and idle on a screen.</summary>
public static class UiMotions
{
    /// <summary>Seconds that one thing takes to arrive.</summary>
    public const float Beat = 0.3f;

    private const float Exit = 0.18f;

    private static readonly Curve Spring = new(new Keyframe(0, 0, OutTangent: 4.5f), new Keyframe(1, 1));

    /// <summary>The start of a screen's show clip: the screen fades in as a whole.</summary>
    public static AnimationClip Show(float length = Beat) =>
        new AnimationClip(ShowName, length).Alpha(AnimationClip.Root, (0, 0), (Exit, 1, Ease.OutQuad));

    public static AnimationClip Hide(float length = Exit) =>
        new AnimationClip(HideName, length).Alpha(AnimationClip.Root, (0, 1), (length, 0, Ease.InQuad));

    /// <summary>
    /// A screen's animator, in which each clip is played by the trigger of its name. It starts in the show clip, so a
    /// screen that has just been activated is still out of sight.
    /// </summary>
    public static Animator ForScreen(AnimationClip show, params AnimationClip[] others)
    {
        var controller = new AnimatorController([show, .. others]);
        foreach (var clip in controller.Clips)
            controller.OnTrigger(clip.Name, to: clip.Name);
        return new Animator { Controller = controller };
    }

    /// <summary>One clockwise turn after another.</summary>
    public static AnimationClip Turn(float seconds) => new AnimationClip("Turn", seconds, loops: true)
        .Rotation(AnimationClip.Root, phase => new Vector3(0, 0, -360 * phase));

    /// <summary>Rocks from side to side by that many degrees.</summary>
    public static AnimationClip Rock(float degrees, float seconds) => new AnimationClip("Rock", seconds, loops: true)
        .Rotation(AnimationClip.Root, phase => new Vector3(0, 0, degrees * MathF.Sin(phase * MathF.Tau)));

    /// <summary>Swells by that share and shrinks back.</summary>
    public static AnimationClip Pulse(float share, float seconds) => new AnimationClip("Pulse", seconds, loops: true)
        .Scale(AnimationClip.Root, (0, 1), (seconds / 2, 1 + share), (seconds, 1));

    /// <summary>Shrinks a part to nothing, and gives it a timeline on which it springs up to its size.</summary>
    public static MTweenAnimation AddPop(this Behaviour part)
    {
        var spring = new MTweenScale
        {
            Target = part.Transform,
            EndScale = Vector3.One,
            Duration = Exit,
            EasingMethod = EasingMethod.Curve,
            CurrentCurve = Spring,
        };
        var pop = part.SceneObject.Add(new MTweenAnimation { TweensInfos = [spring] });
        pop.SetBeginState();
        return pop;
    }

    extension(AnimationClip clip)
    {
        /// <summary>The part is switched off until that time, and then springs up from nothing.</summary>
        public AnimationClip PopIn(string part, float at = 0) =>
            clip.Active(part, (0, false), (at, true)).GrowIn(part, at);

        /// <summary>As a pop, for a part that must stay switched on: to hold its place in a layout, say.</summary>
        public AnimationClip GrowIn(string part, float at) => clip.Scale(part, (at, 0), (at + Beat, 1, Ease.OutBack));

        public AnimationClip ShrinkOut(string part) => clip.Scale(part, (0, 1), (Exit, 0, Ease.InBack));

        /// <summary>The part shrinks to nothing, and is then switched off.</summary>
        public AnimationClip PopOut(string part) => clip.Active(part, (0, true), (Exit, false)).ShrinkOut(part);

        /// <summary>The part comes to its place from that far away.</summary>
        public AnimationClip SlideIn(string part, float x, float y, float at = 0) =>
            clip.Slide(part, (at, new Vector2(x, y)), (at + Beat, Vector2.Zero, Ease.OutBack));

        /// <summary>The parts are switched off for the whole clip.</summary>
        public AnimationClip Without(params ReadOnlySpan<string> parts)
        {
            foreach (var part in parts)
                clip.Active(part, (0, false));
            return clip;
        }
    }
}
