/*
 * Routes whatever concerns the end state to ShowAnim and whatever concerns the begin state to
 * HideAnim; only the running flag asks both. Starting one neither stops nor resets the other here.
 */
namespace Velmora;

/// <summary>Shows with one animation and hides with another.</summary>
public sealed class MBTweenAnimationComposite : MBTweenAnimationAbstract
{
    public required MBTweenAnimationAbstract ShowAnim { get; init; }

    public required MBTweenAnimationAbstract HideAnim { get; init; }

    public override Signal OnEndStateSetEvent => ShowAnim.OnEndStateSetEvent;

    public override Signal OnBeginStateSetEvent => HideAnim.OnBeginStateSetEvent;

    /// <summary>Follows from the two animations, and cannot be set.</summary>
    public override bool IsAnimationRunning
    {
        get => ShowAnim.IsAnimationRunning || HideAnim.IsAnimationRunning;
        // Code that holds the abstract type may read this but must not assign it, since any
        // assignment throws.
        set => throw new NotImplementedException();
    }

    /// <summary>
    /// Asks HideAnim alone, so where ShowAnim stands has no part in the answer.
    /// </summary>
    public override bool IsInBeginState => HideAnim.IsInBeginState;

    public override bool IsInEndState => ShowAnim.IsInEndState;

    public override void SetEndState(float delay = 0) => ShowAnim.SetEndState(delay);

    public override void SetBeginState(float delay = 0) => HideAnim.SetBeginState(delay);

    public override void SetBeginStateImmediately() => HideAnim.SetBeginStateImmediately();

    public override void SetEndStateImmediately() => ShowAnim.SetEndStateImmediately();
}
