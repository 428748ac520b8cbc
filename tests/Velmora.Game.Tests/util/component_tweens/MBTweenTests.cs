/*
 * Checks single tweens: how they start, wait, stop, resume, loop and finish, and how the
 * specialised kinds turn progress into a value. TweenRig supplies Owner, the simulated clock
 * behind Run, its step Frame, and the Heard list filled by Listen. Tests attach a tween to Owner
 * or use a static starter, advance time, and then read the property and the events. Because time
 * moves in whole frames, many checks are exact about which frame a change lands in.
 */
using MBTween;

namespace Velmora.Tests;

public sealed class MBTweenTests : TweenRig
{
    private float X => Owner.Transform.LocalPosition.X;

    [Fact]
    public void A_tween_plays_on_waking_after_its_delay_and_only_while_active()
    {
        var tween = Owner.Add(new MBTweenPosition { EndPosition = Vector3.Right, Duration = 1, Delay = 0.5f });
        Listen(tween.OnEndStateSet, "end");

        Run(0.5f - Frame);
        Assert.Equal(0, X);
        // The frame that completes the delay already moves the object by one frame's worth.
        Run(Frame);
        Owner.SetActive(false);
        Run(2);
        Assert.Equal((Frame, false), (X, tween.IsInEndState));
        Owner.SetActive(true);
        // One second suffices only because the play carries on; a restart would wait 0.5 again and
        // reach just half way.
        Run(1);

        Assert.Equal((1f, true), (X, tween.IsInEndState));
        Assert.Equal(["end"], Heard);
    }

    [Fact]
    public void Resuming_carries_on_a_stopped_play_but_does_not_complete_a_finished_one_again()
    {
        var tween = MBTweenPosition.MoveTo(Owner.Transform, Vector3.Right, 1);
        Listen(tween.OnEndStateSet, "end");

        Run(0.25f);
        tween.Stop();
        Run(1);
        tween.Resume();
        Run(0.25f);
        Assert.Equal(0.5f, X);
        Run(1);
        // The tween has finished by now, so resuming must not raise the end event a second time.
        tween.Resume();
        Run(1);

        Assert.Equal(["end"], Heard);
    }

    /// <summary>
    /// The way back uses BeginStateCurve, a constant 0.5, while a plain loop plays forward again
    /// and is at 0.25 after a quarter second.
    /// </summary>
    [Theory]
    [InlineData(LoopType.PingPong, "back", 0.5f)]
    [InlineData(LoopType.Loop, "forth", 0.25f)]
    public void A_loop_starts_its_next_play_with_that_direction_s_curve(LoopType looping, string next, float x)
    {
        var tween = Owner.Add(new MBTweenPosition
        {
            EndPosition = Vector3.Right,
            Duration = 1,
            Looping = looping,
            EasingMethod = EasingMethod.DoubleCurve,
            BeginStateCurve = Curve.Linear(0, 0.5f, 1, 0.5f),
            OnCompleteAction = () => Heard.Add("complete"),
        });
        Listen(tween.OnEndStateSet, "end");
        Listen(tween.OnEndStateSetStarted, "forth");
        Listen(tween.OnBeginStateSetStarted, "back");

        // The turn between two plays takes one frame of its own, hence the extra Frame.
        Run(1.25f + Frame);

        // OnEndStateSet stays silent when a looping play completes; only OnCompleteAction reports
        // it.
        Assert.Equal(["complete", next], Heard);
        Assert.Equal(x, X, 1e-5f);
    }

    [Fact]
    public void A_play_without_length_completes_in_its_first_frame_after_the_delay_either_way()
    {
        var tween = Owner.Add(new MBTweenPosition { EndPosition = Vector3.Right, IsEnabled = false });
        Listen(tween.OnEndStateSet, "end");
        Listen(tween.OnBeginStateSet, "begin");

        // The arguments are delay and duration. With length 0 there is no progress to divide, so
        // the tween must jump to its end in the frame where the delay runs out.
        tween.SetEndState(2 * Frame, 0);
        Run(Frame);
        Assert.Equal((0f, false), (X, tween.IsInEndState));
        Run(Frame);
        Assert.Equal((1f, true), (X, tween.IsInEndState));

        tween.SetBeginState(0, 0);
        Run(Frame);
        Assert.Equal((0f, true), (X, tween.IsInBeginState));
        Assert.Equal(["end", "begin"], Heard);
    }

    [Fact]
    public void A_tween_that_wakes_without_a_target_applies_its_start_value_to_its_own_object()
    {
        var (camera, rect, image) = (new Camera(), new UiRect(), new Image());

        // The tweens stand before the components they act on, so finding a target must not depend
        // on that order.
        Engine.Spawn(
            new MBTweenFOV { StartFOV = 20 },
            new MBTweenScale { StartScale = Vector3.One * 3 },
            new MBTweenRectTransformSize { StartSize = Vector2.One * 7 },
            new MBTweenColor { StartColor = Color.Black },
            new MBTweenRotation { StartRotation = Vector3.Up * 90 },
            camera,
            rect,
            image);

        Assert.Equal((20f, 7f, Color.Black), (camera.FieldOfView, rect.SizeDelta.X, image.Color));
        Assert.Equal(3, camera.Transform.LocalScale.X);
        // A yaw of 90 degrees turns forward into right.
        Near.Equal(Vector3.Right, camera.Transform.Rotation.Rotate(Vector3.Forward));
    }

    [Fact]
    public void A_starter_sets_out_from_where_the_object_is_and_forgets_earlier_listeners()
    {
        Owner.At(Vector3.Right * 2, localScale: Vector3.One * 2);

        var move = MBTweenPosition.MoveTo(Owner.Transform, Vector3.Zero, 1);
        MBTweenScale.ScaleTo(Owner.Transform, Vector3.One * 4, 1);
        Listen(move.OnEndStateSet, "first move");
        Run(0.5f);
        // Both starters set out from the current values: position goes from 2 towards 0 and scale
        // from 2 towards 4, so half way they are 1 and 3.
        Assert.Equal((1f, 3f), (X, Owner.Transform.LocalScale.X));
        // The starter reuses the component already on the object, so it must drop old listeners,
        // or "first move" would be heard when the second move ends.
        Assert.Same(move, MBTweenPosition.MoveTo(Owner.Transform, Vector3.Right * 5, 1));
        Run(2);

        Assert.Equal(5, X);
        Assert.Empty(Heard);
    }

    /// <summary>
    /// The index is factor times the count: 0.5 · 4 = 2. A factor of 1 gives 4, past the end, and
    /// -0.3 falls below zero; both show sprite 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(1, 0)]
    [InlineData(-0.3f, 0)]
    public void A_sprite_animation_falls_back_on_its_first_sprite(float factor, int index)
    {
        var sprites = Enumerable.Range(0, 4).Select(_ => new Sprite(1, 1, _ => { })).ToArray();
        var image = new Image();
        Owner.Add(new MBTweenSpriteAnimation
        {
            TargetImage = image,
            Sprites = sprites,
            EasingMethod = EasingMethod.Curve,
            Curve = Curve.Linear(0, factor, 1, factor),
        });

        Run(Frame);

        Assert.Same(sprites[index], image.Sprite);
    }

    [Fact]
    public void A_bezier_tween_needs_three_or_four_points()
    {
        MBTweenBezierCurve.Move(Owner, [Vector3.Zero, new(1, 2, 0), new(2, 0, 0)], 1);
        Run(0.5f);
        MBTweenBezierCurve.Move(Owner, [Vector3.Zero, Vector3.One], 1);
        Run(Frame);

        // The half-way point is (1, 2) / 2 + (2, 0) / 4 = (1, 1). The refused call with two points
        // leaves the object there.
        Near.Equal(new Vector3(1, 1, 0), Owner.Transform.Position);
        Assert.Equal(["MBTweenBezierCurve: bezier points count should be 3 or 4!"], Engine.TakeLog(LogLevel.Warning));
    }

    [Theory]
    [InlineData(0, 2, FollowVector.FollowForward, 0, 0, 1)]
    [InlineData(0, 2, FollowVector.FollowLeft, -1, 0, 0)]
    [InlineData(2, 0, FollowVector.FollowUp, 0, 1, 0)]
    public void A_mover_travels_from_joint_to_joint_at_its_speed_and_gets_its_easing_back(
        int from, int to, FollowVector follow, float x, float y, float z)
    {
        var spline = new BezierSpline { Points = [.. Enumerable.Range(0, 7).Select(i => Vector3.Right * i)] };
        Engine.Spawn(spline);
        var mover = Owner.Add(new MBTweenBezierSplineMover
        {
            IsEnabled = false,
            Spline = spline,
            ApplyDirection = true,
            FollowVector = follow,
            EasingMethod = EasingMethod.EaseIn,
        });

        // The indexes name joints, which lie at x = 0, 3 and 6, so the trip of 6 at speed 3 takes
        // 2 seconds.
        mover.MoveBetweenSplines(from, to, speed: 3, () => Heard.Add("arrived"));
        Run(0.5f);
        // EaseIn would lag behind these values: the trip runs at an even pace and the easing is
        // put back on arrival.
        Assert.Equal(from == 0 ? 1.5f : 4.5f, X, 1e-3f);
        Run(2);

        Assert.Equal((to * 3f, EasingMethod.EaseIn), (X, mover.EasingMethod));
        // The chosen axis follows the spline's own direction, +x, even when the mover travels from
        // joint 2 back to 0.
        Near.Equal(Vector3.Right, Owner.Transform.Rotation.Rotate(new Vector3(x, y, z)));
        Assert.Equal(["arrived"], Heard);
    }
}
