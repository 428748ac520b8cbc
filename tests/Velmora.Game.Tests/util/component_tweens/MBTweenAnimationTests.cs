/*
 * Checks animations that play several tweens, and nested animations, as one timeline in both
 * directions. TweenRig supplies the owner, the clock through Run, and the Heard list that Listen
 * fills. Tweens come from Slide, and the animations start them.
 */
using MBTween;

namespace Velmora.Tests;

public sealed class MBTweenAnimationTests : TweenRig
{
    [Fact]
    public void An_animation_shows_its_root_and_hides_it_after_playing_back_mirrored()
    {
        var root = Owner.AddChild("Root");
        var (early, late, forwardOnly) = (Slide(root), Slide(root), Slide(root));
        var inner = root.Add(new MBTweenAnimation { Tweens = [new(late)] });
        var animation = Owner.Add(new MBTweenAnimation
        {
            RootToDeactivate = root,
            Tweens = [new(early), new(forwardOnly, IsForwardOnlyTween: true)],
            Animations = [new(inner, Delay: 0.5f)],
        });
        Listen(animation.OnEndStateSet, "shown");
        Listen(animation.OnBeginStateSet, "hidden");
        // The listeners are already attached, yet Heard later starts with "shown": setting a state
        // immediately raises no event.
        animation.SetBeginStateImmediately();
        Assert.False(root.IsActive);

        animation.SetEndState();
        Run(2);
        Assert.True(animation.IsInEndState);
        animation.SetBeginState();
        Run(0.25f);
        // Forward, the late tween runs from 0.5 to 1.5 seconds. Mirrored, it goes back first and
        // is at 0.75 after a quarter second, while the early one waits until 0.5. The forward-only
        // tween is reset at once.
        Assert.Equal((1f, 0.75f, 0f), (early.TweenFactor, late.TweenFactor, forwardOnly.TweenFactor));
        Assert.True(root.IsActive);
        Run(2);

        Assert.Equal((1.5f, false, false), (animation.TotalDuration, root.IsActive, animation.IsAnimationRunning));
        Assert.Equal(["shown", "hidden"], Heard);
    }

    [Fact]
    public void A_ping_pong_animation_reports_each_end_at_its_scaled_pace()
    {
        var animation = Owner.Add(new MBTweenAnimation
        {
            Tweens = [new(Slide(Owner))],
            Looping = LoopType.PingPong,
            DurationScale = 0.5f,
        });
        Listen(animation.OnEndStateSet, "end");
        Listen(animation.OnBeginStateSet, "begin");

        animation.SetEndState();
        Run(2);

        // Scaled legs last 0.5 seconds; unscaled ones of 1 second would leave room for two reports
        // at most.
        Assert.Equal(["end", "begin", "end"], Heard);
    }

    [Fact]
    public void A_composite_shows_with_one_animation_and_hides_with_the_other()
    {
        var show = Owner.Add(new MBTweenAnimation { Tweens = [new(Slide(Owner))] });
        var hide = Owner.Add(new MBTweenAnimation { Tweens = [new(Slide(Owner))] });
        var composite = new MBTweenAnimationComposite { ShowAnim = show, HideAnim = hide };

        composite.SetEndStateImmediately();
        composite.SetBeginState();

        // No frame has run since the call, so the end state still holds, and the running animation
        // can only be the hiding one.
        Assert.Equal((true, false), (composite.IsInEndState, composite.IsInBeginState));
        Assert.Equal((true, false), (composite.IsAnimationRunning, show.IsAnimationRunning));
    }

    /// <summary>
    /// Disabled, so that the slider does not start by itself on waking and only the animation
    /// drives it.
    /// </summary>
    private static MBTweenPosition Slide(SceneObject parent) =>
        parent.AddChild("Slider").Add(new MBTweenPosition { IsEnabled = false, Duration = 1 });
}
