/*
 * Checks the fader and the delayed actions by counting frames. The constructor builds a world with
 * one fader and a started system group; each test posts requests into that world and calls RunTo,
 * which steps the systems and the engine together. Callbacks write the current frame number into
 * calls, so the expected strings give the exact frame of each event.
 */
namespace Velmora.Tests;

public sealed class FaderTests : IDisposable
{
    /// <summary>A frame time that adds up without rounding.</summary>
    private const double Frame = 1 / 16.0;

    private readonly TestWorld level = new();
    private readonly Image cover = new();
    private readonly List<string> calls = [];
    private readonly SystemGroup systems;
    private int frame;

    public FaderTests()
    {
        var host = new CoroutineService();
        level.Engine.Spawn(host);
        var root = level.Engine.Spawn(UiRect.Fill(), cover);
        level.World.Post(new Fader { Id = FaderId.Main, FadeRoot = root, FadeImage = cover });
        systems = level.NewGroup()
            .Add(new DelayedExecutionSystem())
            .Add(new FaderSystem()).OneFrame<PlayFaderSequenceRequest>()
            .Inject(host)
            .Started();

        // RunTo steps the engine after the systems, so this frame gives the first run a frame of
        // the same length to measure by.
        level.Engine.Frames(seconds: Frame);
    }

    public void Dispose() => level.Dispose();

    [Fact]
    public void A_fade_covers_acts_waits_and_uncovers_each_at_its_own_pace()
    {
        // At 16 frames a second the fade in takes 8 frames, the wait 4 and the fade out 16. Frame
        // 4 is thus half covered, frame 16 is a quarter into the fade out, and the end falls on 8
        // + 4 + 16 = 28.
        Request("a");
        RunTo(4);
        Assert.Equal(0.5f, cover.Color.A);
        RunTo(16);
        Assert.Equal(0.75f, cover.Color.A);
        RunTo(40);

        Assert.Equal(["a middle 8", "a finish 28"], calls);
        Assert.False(cover.SceneObject.IsActive);
    }

    [Fact]
    public void A_new_fade_drops_the_running_one_and_a_skip_cuts_one_step_short()
    {
        Request("a");
        RunTo(4);
        Request("b");
        // The skip ends only the fade in, on frame 5; the wait and the fade out keep their length,
        // so the finish is 5 + 4 + 16 = 25.
        level.World.Post(new SkipFaderStepRequest { FaderId = FaderId.Main });
        RunTo(40);

        Assert.Equal(["b middle 5", "b finish 25"], calls);
    }

    [Fact]
    public void A_fade_for_an_unknown_fader_only_warns()
    {
        Request("a", faderId: 7);
        RunTo(40);

        Assert.Empty(calls);
        // A single warning in 40 frames also shows that the request does not live on to be tried
        // again.
        Assert.Equal(["Fader with id 7 not found"], level.Engine.TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void A_delayed_action_runs_once_when_its_time_is_up()
    {
        level.World.Post(new DelayedAction { Delay = 0.5f, ActionToExecute = () => calls.Add($"{frame}") });
        RunTo(40);
        Assert.Equal(["8"], calls);
    }

    private void Request(string name, int faderId = FaderId.Main) => level.World.Post(new PlayFaderSequenceRequest
    {
        FaderId = faderId,
        FadeInTime = 0.5f,
        WaitTime = 0.25f,
        FadeOutTime = 1,
        OnMiddleAction = () => calls.Add($"{name} middle {frame}"),
        OnFinishAction = () => calls.Add($"{name} finish {frame}"),
    });

    /// <summary>
    /// Takes an absolute frame number, not a count: RunTo(16) after RunTo(4) runs 12 frames.
    /// </summary>
    private void RunTo(int lastFrame)
    {
        while (frame < lastFrame)
        {
            frame++;
            systems.Run();
            level.Engine.Frames(seconds: Frame);
        }
    }
}
