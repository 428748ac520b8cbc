namespace Velmora;

/// <summary>The full-screen overlay that hides a change of game state.</summary>
public sealed class FadeTransition : Behaviour
{
    public required Canvas Canvas { get; init; }

    public required Image Image { get; init; }

    /// <summary>The length of each fade, in seconds.</summary>
    public float Duration { get; init; } = 1;

    /// <returns>The covering, which is over once it is no longer active.</returns>
    public Tween ShowTransition(Action? finishCallback = null)
    {
        Canvas.IsEnabled = true;
        return FadeTo(1).OnComplete(() => finishCallback?.Invoke());
    }

    public void HideTransition() => FadeTo(0).OnComplete(() => Canvas.IsEnabled = false);

    private Tween FadeTo(float alpha)
    {
        // An uncovering that is still running would switch the canvas off in the middle of the next covering.
        Tweens.Kill(Image);
        return Image.TweenAlpha(alpha, Duration);
    }
}
