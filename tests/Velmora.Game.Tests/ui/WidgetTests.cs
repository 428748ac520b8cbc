/*
 * Checks the reusable widgets one by one: button, animated wrapper, collect burst, progress bar
 * and value counter. The constructor starts a runtime and puts a canvas with an event system on
 * its stage; most tests add their widget to that canvas and advance time with engine.Seconds.
 * Callbacks append to calls, so one comparison at the end covers both which ones ran and in what
 * order.
 */
using MTweens;

namespace Velmora.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly TestRuntime engine = new();
    private readonly List<string> calls = [];
    private readonly SceneObject canvas;

    public WidgetTests() => canvas = engine.Runtime.Stage.Add(Canvas.Create("Canvas").With(new EventSystem()));

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_button_reacts_while_it_is_held_even_with_time_stopped_and_lets_go_when_the_pointer_slides_off()
    {
        var glow = canvas.AddChild("Glow");
        var button = canvas.AddUi("Button", UiRect.Centered(200, 200), new AnimatedButton
        {
            IsEnableDisableEffect = true,
            EnableDisableEffectsList = [new(glow, IsNeedDisable: true)],
        });
        // With the scale at zero, only an animation that runs on unscaled time can still reach
        // 0.8.
        Time.Scale = 0;

        engine.Runtime.Input.PointerDown(Screen.Size / 2);
        engine.Seconds(0.2);
        Assert.Equal((0.8f, false), (button.Transform.LocalScale.X, glow.IsActive));

        // The corner lies outside the centred button. No pointer-up is sent, so sliding off alone
        // has to restore the scale and the glow.
        engine.Runtime.Input.PointerMove(Vector2.Zero);
        engine.Seconds(0.2);
        Assert.Equal((1, true), (button.Transform.LocalScale.X, glow.IsActive));
    }

    [Fact]
    public void A_wrapper_calls_back_on_arrival_and_at_once_if_it_is_there_already()
    {
        var animation = new MTweenAnimation { Duration = 0.5f };
        var wrapper = new UIAnimatedButtonWrapper { Button = new Button(), ShowAnimation = animation };
        engine.Spawn(animation, wrapper);

        wrapper.Hide(immediately: true);
        // The wrapper is already hidden, so this callback runs at once; the one for Show has to
        // wait out the 0.5 seconds.
        wrapper.Hide(immediately: false, () => calls.Add("hidden"));
        wrapper.Show(immediately: false, () => calls.Add("shown"));
        engine.Seconds(0.4);
        Assert.Equal(["hidden"], calls);

        engine.Seconds(0.2);
        // This hide has no callback, and the list must not grow: the callback of the earlier Show
        // may not run again.
        wrapper.Hide(immediately: false);
        engine.Seconds(1);
        Assert.Equal(["hidden", "shown"], calls);

        // Turning back before any time has passed must still end in the hidden state.
        wrapper.Show(immediately: false);
        wrapper.Hide(immediately: false);
        engine.Seconds(1);
        Assert.Equal(MTweenState.BeginState, animation.CurrentState);
    }

    [Theory]
    [InlineData(100, 30)]
    [InlineData(0, 0)]
    public void A_burst_makes_no_more_icons_than_it_may_and_calls_back_after_the_last(int count, int expected)
    {
        var made = 0;
        var effect = canvas.AddUi("Effect", UiRect.Fill(), new UICollectEffect
        {
            Counter = canvas.Transform,
            ObjectsPrefab = () => new SceneObject($"Icon {++made}"),
            CollectDuration = new(1, 1),
            CollectVelocityCurve = Curve.Linear(0, 0, 1, 1),
            CreateNewGemDelay = new(0.01f, 0.02f),
        });

        effect.Collect(
            count, count, Vector3.Zero, () => calls.Add($"{made} made, {effect.SceneObject.Children.Count} left"));
        // Thirty icons start at most 0.02 seconds apart and fly for one second, about 1.6 seconds
        // in all. A count of zero makes no icon but still calls back.
        engine.Seconds(2);

        Assert.Equal([$"{expected} made, 0 left"], calls);
    }

    [Fact]
    public void A_bar_fills_within_its_range_at_its_speed_and_reports_the_end()
    {
        var image = new Image();
        var bar = canvas.AddUi(
            "Bar", UiRect.Fill(), new UIProgressBar { ProgressBarImage = image, IsRevertFill = true }, image);
        bar.OnFillEnd += _ => calls.Add("end");
        bar.OnFillEndEvent += _ => calls.Add("event");
        bar.OnFillMaxEnd += _ => calls.Add("max");

        bar.UpdateFill(1, immediately: false);
        engine.Seconds(0.25);
        // The image shows the reverse of the fill. A fill of 0.3 after 0.25 seconds means a speed
        // of 1.2 a second.
        Assert.Equal(1 - 0.3f, image.FillAmount, 3);
        engine.Seconds(1);
        // The requested 1 is cut to the top of the range, 0.9.
        Assert.Equal(0.9f, bar.ProgressBarFill);

        bar.UpdateFill(0, immediately: false);
        // The immediate fill cancels the one running towards 0, which would otherwise pull the bar
        // down during the next second. Together the two updates add a single event.
        bar.UpdateFill(0.5f, immediately: true);
        engine.Seconds(1);
        Assert.Equal(0.5f, bar.ProgressBarFill);
        Assert.Equal(["end", "event", "max", "event"], calls);
    }

    [Fact]
    public void A_counter_waits_counts_and_says_which_way()
    {
        var label = new TextLabel();
        var counter = new UIValueCounter
        {
            ValueLabel = label,
            ChangeValueCurve = Curve.Linear(0, 0, 1, 1),
            ShowAnimation = new MTweenAnimation(),
            HideAnimation = new MTweenAnimation(),
        };
        canvas.AddUi("Counter", UiRect.Fill(), counter, label);
        counter.OnValueGrow += () => calls.Add("up");
        counter.OnValueRecession += () => calls.Add("down");

        counter.SetValue(from: 20, to: 10, duration: 1, delay: 0.5f, () => calls.Add("done"));
        engine.Seconds(0.95);
        // After the 0.5 second delay about 0.45 of the count has run: 20 - 4.5 = 15.5, shown as
        // 15.
        Assert.Equal("15", label.Text);
        engine.Seconds(1);
        // A negative amount is ignored: the result is 10 + 2 = 12 and not 11, and no second down
        // is reported.
        counter.AddValue(-1);
        counter.AddValue(2);

        Assert.Equal("12", label.Text);
        Assert.Equal(["down", "done", "up"], calls);
    }
}
