/*
 * Fires an animator trigger and at once returns the length of the matching clip, by which
 * UiService times the transition. Init must run before Show or Hide, since it finds the animator
 * and reads both lengths.
 */
namespace Velmora;

/// <summary>
/// A screen that comes and goes by its animator's "Show" and "Hide" triggers and the clips of those names.
/// </summary>
public abstract class UiScreenWithAnimation : UiScreen
{
    public const string ShowName = "Show";
    public const string HideName = "Hide";

    private static readonly int ShowTriggerHash = Animator.Hash(ShowName);
    private static readonly int HideTriggerHash = Animator.Hash(HideName);

    private float showDuration;
    private float hideDuration;

    protected Animator Animator { get; private set; } = null!;

    public override void Init(Camera? worldCamera)
    {
        base.Init(worldCamera);
        Animator = SceneObject.Get<Animator>();
        showDuration = GetClipLength(ShowName);
        hideDuration = GetClipLength(HideName);
    }

    public override float Show()
    {
        Animator.SetTrigger(ShowTriggerHash);
        return showDuration;
    }

    public override float Hide()
    {
        Animator.SetTrigger(HideTriggerHash);
        return hideDuration;
    }

    /// <summary>
    /// A controller without a clip of that name gives 0, so UiService ends the transition the next
    /// time it processes screens, whatever the animator is still playing.
    /// </summary>
    private float GetClipLength(string clipName) =>
        Animator.Controller.Clips.FirstOrDefault(clip => clip.Name == clipName)?.Length ?? 0;
}
