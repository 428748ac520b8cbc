namespace Velmora;

/// <summary>
/// Previews baked clips in slow motion: the left arrow key plays the first, and the right one the second.
/// </summary>
public sealed class BakingTest : Behaviour, IUpdated
{
    private const float SlowMotion = 0.333f;

    public required BakedAnimator BakedAnimator { get; init; }

    /// <summary>Baked clips can't be faded into each other, so the keys do nothing while this is set.</summary>
    public bool CrossFade { get; init; }

    public void OnFrame()
    {
        if (CrossFade)
            return;

        if (Keyboard.WasReleased(Key.LeftArrow))
            BakedAnimator.Play(0);
        if (Keyboard.WasReleased(Key.RightArrow))
            BakedAnimator.Play(1);
    }

    protected override void OnStart() => Time.Scale = SlowMotion;
}
