namespace Velmora.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestRuntime engine = new();
    private readonly List<string> calls = [];
    private readonly Transform transform;

    public TweenTests() => transform = engine.Spawn().Transform;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_sequence_plays_appended_steps_in_turn_and_joined_ones_together()
    {
        var sequence = new Sequence()
            .Append(transform.TweenLocalY(4, 0))
            .AppendInterval(0.5f)
            .Append(transform.TweenLocalY(8, 1))
            .Join(transform.TweenScale(3, 1).WithEase(Ease.Linear).WithDelay(0.25f))
            .AppendCallback(() => calls.Add("end"));
        Assert.Equal((0, 1), (transform.LocalPosition.Y, Tweens.LiveCount));

        engine.Seconds(1);
        Assert.Equal(4 + 4 * 0.75f, transform.LocalPosition.Y, 3);
        Assert.Equal(1.5f, transform.LocalScale.X, 3);

        engine.Frames(44);
        Assert.Empty(calls);
        engine.Frames();
        Assert.Equal(["end"], calls);
        Assert.Equal(
            (8, 3, false, 0), (transform.LocalPosition.Y, transform.LocalScale.X, sequence.IsActive, Tweens.LiveCount));
    }

    [Fact]
    public void A_loop_starts_over_from_the_first_start_value()
    {
        transform.TweenEulerAngles(new Vector3(0, 360, 0), 1).WithEase(Ease.Linear).WithLoops(2);
        engine.Seconds(1.25);
        Assert.Equal(90, transform.Rotation.EulerAngles.Y, 1);
    }

    [Fact]
    public void Completing_a_sequence_jumps_to_its_end_without_the_inner_callbacks()
    {
        new Sequence()
            .AppendCallback(() => calls.Add("inner"))
            .Append(transform.TweenY(2, 1))
            .OnComplete(() => calls.Add("complete"))
            .Complete();
        engine.Frames();

        Assert.Equal(2, transform.Position.Y);
        Assert.Equal(["complete"], calls);
    }

    [Theory]
    [InlineData("target")]
    [InlineData("id")]
    [InlineData("destruction")]
    public void A_tween_that_is_cut_short_stays_where_it_is_and_never_calls_back(string cause)
    {
        transform.TweenY(2, 1).WithEase(Curve.Linear(0, 0, 1, 1)).WithId(this).OnComplete(() => calls.Add("complete"));
        engine.Seconds(0.5);

        if (cause == "destruction")
            transform.SceneObject.Destroy();
        else
            Tweens.Kill(cause == "id" ? this : transform);
        engine.Seconds(1);

        Assert.Equal(1, transform.Position.Y, 3);
        Assert.Empty(calls);
        Assert.Equal(0, Tweens.LiveCount);
    }

    [Fact]
    public void Only_an_unscaled_tween_plays_while_time_stands_still()
    {
        Time.Scale = 0;
        transform.TweenY(2, 0.1f);
        transform.TweenScale(2, 0.1f).Unscaled();
        engine.Seconds(0.1);
        Assert.Equal((0, 2), (transform.Position.Y, transform.LocalScale.X));
    }

    [Fact]
    public void Streams_go_on_while_their_owner_is_inactive_and_end_when_it_is_destroyed()
    {
        var owner = engine.Spawn(new Animator()).Get<Animator>();
        Streams.EveryFrame(owner, () => calls.Add("frame"));
        Streams.NextFrame(owner, () => calls.Add("next"));
        Streams.Timer(owner, 1.5f * Time.Step, () => calls.Add("timer"));
        Streams.NextFrame(owner, () => calls.Add("disposed")).Dispose();

        owner.SceneObject.SetActive(false);
        engine.Frames(3);
        owner.SceneObject.Destroy();
        engine.Frames();

        Assert.Equal(["frame", "next", "frame", "timer", "frame"], calls);
        Assert.Equal(0, Streams.LiveCount);
    }
}
