/*
 * Checks the life of a single tween: its states, loops, timed events and easing. Probe, a tween
 * with no target, records the last factor handed to UpdateInternal, so a test can read the
 * progress and tell whether an update came at all. Most tests add a Probe to Owner, give it a
 * command, let Run pass the time and compare state and factor; the helpers come from TweenRig. The
 * tests of event times and easing need no scene object and call the tween directly.
 */
using MTweens;
using Quon;

namespace Velmora.Tests;

public sealed class MTweenTests : TweenRig
{
    [Fact]
    public void A_play_reaches_its_end_once_even_while_the_object_is_inactive()
    {
        var tween = Owner.Add(new Probe { PlayOnAwake = true });
        Listen(tween.OnSetEndState, "end");
        Owner.SetActive(false);

        Run(1 - Frame);
        // One frame short of the default length of 1 second, the tween must still be playing,
        // which shows that an inactive object does not hold it up.
        Assert.Equal((MTweenState.PlayedForward, 1 - Frame), (tween.CurrentState, tween.Factor));
        Run(1);

        Assert.Equal((MTweenState.EndState, 1f), (tween.CurrentState, tween.Factor));
        Assert.Equal(["end"], Heard);
        // A finished play must leave no live stream behind.
        Assert.Equal(0, Streams.LiveCount);
    }

    [Fact]
    public void The_begin_state_ignores_backward_time_and_is_entered_only_once()
    {
        var tween = Owner.Add(new Probe());
        Listen(tween.OnSetBeginState, "begin");
        tween.SetBeginState();
        // No play produces this value, so finding it unchanged at the end proves that the tween
        // was not updated again.
        tween.Factor = -1;

        tween.PlayBackward();
        Run(1);
        tween.PlayForward();
        // Called before any time has passed, this cancels the forward play without a second begin
        // signal.
        tween.SetBeginState();
        Run(1);

        Assert.Equal((MTweenState.BeginState, -1f), (tween.CurrentState, tween.Factor));
        Assert.Equal(["begin"], Heard);
    }

    [Fact]
    public void A_pause_holds_the_time_and_destruction_ends_the_play()
    {
        var tween = Owner.Add(new Probe());
        tween.PlayBackwardFromEnd();
        Run(0.25f);
        tween.Pause();
        Run(1);
        Assert.Equal((MTweenState.Pause, 0.75f), (tween.CurrentState, tween.Factor));

        // Listening starts only now, after PlayBackwardFromEnd, so that only an end reached from
        // here on could be heard.
        Listen(tween.OnSetEndState, "end");
        tween.PlayForward();
        Owner.Destroy();
        Run(1);
        Assert.Equal(0.75f, tween.Factor);
        // Even a direct order gives no signal once the object is destroyed.
        tween.SetEndState();
        Assert.Empty(Heard);
    }

    /// <summary>
    /// Loop drops whole lengths, so 2.25 becomes 0.25. PingPong runs back on every second length:
    /// 1.25 is 0.25 into the way back and gives 0.75, while 4.25 follows two full round trips and
    /// gives 0.25.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Loop, 2.25f, 0.25f)]
    [InlineData(LoopType.PingPong, 1.25f, 0.75f)]
    [InlineData(LoopType.PingPong, 4.25f, 0.25f)]
    public void A_loop_wraps_forward_and_unwinds_to_the_begin_state(LoopType loop, float seconds, float factor)
    {
        var tween = Owner.Add(new Probe { LoopType = loop, PlayOnAwake = true });
        Run(seconds);
        Assert.Equal((MTweenState.PlayedForward, factor), (tween.CurrentState, tween.Factor));

        tween.PlayBackward();
        // The way back takes as long as the whole way forward, all loops included, so the tween is
        // still playing one frame before that.
        Run(seconds - Frame);
        Assert.Equal(MTweenState.PlayedBackward, tween.CurrentState);
        Run(Frame);
        Assert.Equal((MTweenState.BeginState, 0f), (tween.CurrentState, tween.Factor));
    }

    [Theory]
    [InlineData(LoopType.None)]
    [InlineData(LoopType.Loop)]
    [InlineData(LoopType.PingPong)]
    public void A_tween_without_length_stands_at_its_end_from_the_first_tick_and_at_its_start_when_sent_back(
        LoopType loop)
    {
        var tween = Owner.Add(new Probe { Duration = 0, LoopType = loop });
        tween.SetBeginState();
        Assert.Equal(0, tween.Factor);

        tween.PlayForward();
        Run(Frame);
        // Time cannot tell the start from the end when both are 0, so the factor must go to 1
        // while the time stays at 0.
        Assert.Equal((1f, 0f), (tween.Factor, tween.CurrentTime));
        tween.PlayBackward();
        Run(Frame);
        Assert.Equal((MTweenState.BeginState, 0f), (tween.CurrentState, tween.Factor));

        tween.PlayForward();
        Run(1);
        Assert.Equal((1f, 0f), (tween.Factor, tween.CurrentTime));
    }

    /// <summary>
    /// The play starts at 0. Going 0.4, 0.6, 0.4 passes the event at 0.5 once in each direction,
    /// and the flag selects which passes count. Both ends of a step count too: 0.5, 0.6 fires on
    /// landing at 0.5 and again on leaving it.
    /// </summary>
    [Theory]
    [InlineData(ExecuteFlag.Forward, new[] { 0.4f, 0.6f, 0.4f }, 1)]
    [InlineData(ExecuteFlag.Backward, new[] { 0.4f, 0.6f }, 0)]
    [InlineData(ExecuteFlag.Forward | ExecuteFlag.Backward, new[] { 0.4f, 0.6f, 0.4f }, 2)]
    [InlineData(ExecuteFlag.Forward, new[] { 0.5f, 0.6f }, 2)]
    public void A_timed_event_fires_when_passed_or_touched_but_not_on_a_jump(ExecuteFlag flag, float[] times, int count)
    {
        var bell = new TweenEvent { EventName = "bell", Time = 0.5f, ExecuteFlag = flag };
        bell.OnExecute += Heard.Add;
        var tween = Owner.Add(new Probe { TweenEvents = [bell] });

        // These two jumps cross the event in both directions and must not add to the count.
        tween.SetEndState();
        tween.SetBeginState();
        Array.ForEach(times, tween.SetTime);

        Assert.Equal(Enumerable.Repeat("bell", count), Heard);
        Assert.Equal(Enumerable.Repeat("Execute Event 1   bell", count), Engine.TakeLog(LogLevel.Message));
    }

    [Fact]
    public void Events_keep_their_relative_places_when_the_duration_is_edited()
    {
        var tween = new Probe { Duration = 2, TweenEvents = [new() { Time = 0.5f }, new() { Time = 9 }] };

        // This has to run while the duration is still 2, so that 0.5 is taken as a quarter of the
        // length and 9 is held to the end. At a duration of 4 they then stand at 1 and 4.
        tween.OnTweenEventsChange();
        tween.Duration = 4;
        tween.CheckDuration(4);

        Assert.Equal([1f, 4f], tween.TweenEvents.Select(tweenEvent => tweenEvent.Time));
    }

    [Theory]
    [InlineData(EasingMethod.EaseIn, 0.25f)]
    [InlineData(EasingMethod.EaseOut, 0.75f)]
    [InlineData(EasingMethod.Curve, 0.5f)]
    public void The_factor_is_eased_and_a_missing_curve_is_straight(EasingMethod method, float factor)
    {
        var tween = new Probe { Duration = 4, EasingMethod = method, EasingType = EasingType.Quadratic };

        // Half of the length is time 2 of 4. Quadratic easing gives 0.5 * 0.5 = 0.25 going in and
        // 1 - 0.25 = 0.75 going out.
        tween.SetRelativeTime(0.5f);

        Assert.Equal(factor, tween.Factor);
    }

    private sealed class Probe : MTween
    {
        public float Factor { get; set; }

        protected override void UpdateInternal(float factor) => Factor = factor;
    }
}
