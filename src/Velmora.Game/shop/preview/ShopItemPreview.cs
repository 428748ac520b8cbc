/*
 * Puts the three animations in their begin state on waking, then plays whichever is asked for from
 * its start and calls back once at its end.
 */
using MTweens;

namespace Velmora;

/// <summary>The three animations of an item on show, each of which reports when it has played through.</summary>
public sealed class ShopItemPreview : Behaviour
{
    public required MTweenAnimation UnlockAnimation { get; init; }

    public required MTweenAnimation DefaultAnimation { get; init; }

    public required MTweenAnimation IdleAnimationAnimation { get; init; }

    public void PlayUnlockAnimation(Action? onFinishCallback = null) => Play(UnlockAnimation, onFinishCallback);

    public void PlayDefaultAnimation(Action? onFinishCallback = null) => Play(DefaultAnimation, onFinishCallback);

    public void PlayIdleAnimation(Action? onFinishCallback = null) => Play(IdleAnimationAnimation, onFinishCallback);

    protected override void OnWake()
    {
        UnlockAnimation.SetBeginState();
        DefaultAnimation.SetBeginState();
        IdleAnimationAnimation.SetBeginState();
    }

    private static void Play(MTweenAnimation animation, Action? onFinishCallback)
    {
        // Added before playback starts, so that even an animation that ends at once is heard.
        animation.OnSetEndState.AddListener(() =>
        {
            // Cleared before the callback runs: a callback that plays the same animation again
            // would otherwise lose its new listener.
            animation.OnSetEndState.RemoveAllListeners();
            onFinishCallback?.Invoke();
        });
        animation.PlayForwardFromStart();
    }
}
