/*
 * Plays timed sequences of tweens on a stepped clock and checks where their targets stand and
 * which signals they give. The base class TweenRig supplies Owner, Run, Listen and Heard, the list
 * in which named signals gather in order. Slide builds a tween whose target moves from the origin
 * to X = 1, so X reads as that tween's progress. One test leaves sequences aside and puts single
 * tweens of several kinds straight into their end state.
 */
using MTweens;

namespace Velmora.Tests;

public sealed class MTweenAnimationTests : TweenRig
{
    [Fact]
    public void Each_tween_runs_after_its_delay_and_the_last_sets_the_duration()
    {
        var (first, second) = (Slide(0.5f), Slide(1));
        // An entry with a delay but no tween must not count: with its 9 seconds included, the
        // sequence would not end at 1.25.
        var empty = new TweenInfo { Delay = 9 };
        var sequence = Owner.Add(new MTweenAnimation { TweensInfos = [first, second.After(0.25f), empty] });
        Listen(sequence.OnSetBeginState, "begin");
        Listen(second.OnSetEndState, "second");
        Listen(sequence.OnSetEndState, "end");

        sequence.PlayForwardFromStart();
        Run(0.5f);
        // The first slide has used its whole 0.5 seconds; the second waited for 0.25 and has run
        // for 0.25 of its 1 second.
        Assert.Equal((1f, 0.25f), (first.Target.LocalPosition.X, second.Target.LocalPosition.X));
        Run(0.75f);
        sequence.PlayBackward();
        Run(1);
        // One second back from the end at 1.25 is 0.25, which is halfway through the first slide
        // and the very start of the second.
        Assert.Equal((0.5f, 0f), (first.Target.LocalPosition.X, second.Target.LocalPosition.X));
        Run(0.25f);

        Assert.Equal(["begin", "second", "end", "begin"], Heard);
        // The test adds only the sequence to Owner; the tween gets its scene object from the
        // sequence.
        Assert.Same(Owner, first.SceneObject);
    }

    [Fact]
    public void A_new_sequence_starts_a_tenth_of_a_second_in_and_so_can_play_backward()
    {
        var sequence = Owner.Add(new MTweenAnimation { TweensInfos = [Slide(1)] });
        Listen(sequence.OnSetBeginState, "begin");

        sequence.PlayBackward();
        Run(Frame);
        Assert.Equal(0.1f - Frame, sequence.CurrentTime);
        Run(Frame);
        // A second call in the middle of a backward play must not lead to a second begin signal.
        sequence.PlayBackward();
        Run(1);

        Assert.Equal(["begin"], Heard);
    }

    [Fact]
    public void A_sequence_keeps_its_own_pace_and_may_run_for_ever()
    {
        var slide = Slide(1);
        var sequence = Owner.Add(new MTweenAnimation
        {
            TweensInfos = [slide],
            TimeScale = 2,
            IgnoreTimeScale = true,
            UseInfinityTime = true,
        });
        Time.Scale = 0;

        sequence.PlayForwardFromStart();
        Run(2);

        // Two seconds at the sequence's own scale of 2 make 4, though the global scale is 0. The
        // slide ended at 1 second, yet the sequence is still playing.
        Assert.Equal((MTweenState.PlayedForward, 4f), (sequence.CurrentState, sequence.CurrentTime));
        Assert.Equal(1, slide.Target.LocalPosition.X);
    }

    [Fact]
    public void An_overshoot_carries_a_position_past_its_end_but_no_clamped_value()
    {
        // The curve ends at 1.5, so a tween that does not clamp goes half as far again as its end
        // value.
        var overshoot = Curve.Linear(0, 0, 1, 1.5f);
        var (group, renderer) = (Owner.Add(new CanvasGroup()), Owner.Add(new MeshRenderer()));
        var child = Owner.At(Vector3.Up).AddChild("Child").Transform;
        MTween[] tweens =
        [
            new MTweenPosition
            {
                Target = child, Space = Space.World, EndPosition = Vector3.Right,
                EasingMethod = EasingMethod.Curve, CurrentCurve = overshoot,
            },
            new MTweenRotation
            {
                Target = child, EndRotation = new Vector3(0, 270, 0),
                EasingMethod = EasingMethod.Curve, CurrentCurve = overshoot,
            },
            new MTweenCanvasGroup
            {
                Target = group, EndAlpha = 0.5f, EasingMethod = EasingMethod.Curve, CurrentCurve = overshoot,
            },
            new MTweenShaderFloat
            {
                Renderers = [renderer], PropertyName = "Glow", EndParam = 2,
                EasingMethod = EasingMethod.Curve, CurrentCurve = overshoot,
            },
            new MTweenShaderColor { Renderers = [renderer], PropertyName = "Tint", EndColor = Color.Black },
        ];

        Array.ForEach(tweens, tween => tween.SetEndState());

        // The parent stands at Vector3.Up, so a position set in local space would end one unit
        // higher.
        Near.Equal(Vector3.Right * 1.5f, child.Position);
        // The turn stops at 270 degrees, where forward points along negative X; 1.5 times as much
        // would be 405, the same as 45.
        Near.Equal(-Vector3.Right, child.Rotation.Rotate(Vector3.Forward));
        Assert.Equal(0.5f, group.Alpha);
        Assert.Equal((2f, Color.Black), (renderer.Overrides!.GetFloat("Glow"), renderer.Overrides.GetColor("Tint")));
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        var sequence = Owner.Add(new MTweenAnimation { TweensInfos = [Slide(9, EasingMethod.EaseOut)] });
        var time = 0;

        // The counter moves the time on with each call, so the measurement does not cover one
        // unchanged time again and again.
        Assert.Equal(0, Garbage.OfRepeating(() => sequence.SetTime(++time)));
    }

    private MTweenPosition Slide(float duration, EasingMethod easing = EasingMethod.None) => new()
    {
        Target = Owner.AddChild("Slider").Transform,
        EndPosition = Vector3.Right,
        Duration = duration,
        EasingMethod = easing,
    };
}
