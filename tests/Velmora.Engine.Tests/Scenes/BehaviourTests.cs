namespace Velmora.Tests;

public sealed class BehaviourTests : IDisposable
{
    private readonly List<string> calls = [];
    private readonly TestRuntime engine;

    public BehaviourTests() => engine = new TestRuntime(new RuntimeOptions
    {
        Scenes =
        [
            new SceneDefinition("Scenes/Start", _ => { }),
            new SceneDefinition("Scenes/Level", scene =>
                scene.Add("A").With(Probe("a")).AddChild("B").With(Probe("b"))),
            new SceneDefinition("Scenes/Broken", _ => throw new InvalidDataException("No finish.")),
        ],
    });

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_scene_goes_through_each_stage_of_its_life_as_a_whole()
    {
        var load = Stage.Current.LoadAsync("Scenes/Level");
        Assert.False(load.IsDone);
        engine.Frames(1, 2 * Time.Step);
        Assert.Equal(["Start", "Level"], Stage.Current.LoadedScenes.Select(scene => scene.Name));
        Stage.Current.UnloadAsync(1);
        engine.Frames();

        string[] stages = ["wake", "enable", "start", "step", "step", "frame", "disable", "destroy"];
        Assert.Equal(stages.SelectMany(stage => new[] { $"a {stage}", $"b {stage}" }), calls);
        Assert.Null(Stage.Current.UnloadAsync(1));
    }

    [Fact]
    public void Waking_and_starting_happen_once_however_often_an_object_is_switched()
    {
        var parent = engine.Spawn();
        parent.SetActive(false);
        parent.AddChild("Child").With(Probe("a"));
        engine.Frames();
        Assert.Empty(calls);

        for (var i = 0; i < 2; i++)
        {
            parent.SetActive(true);
            engine.Frames();
            parent.SetActive(false);
        }

        string[] turn = ["a step", "a frame", "a disable"];
        Assert.Equal(["a wake", "a enable", "a start", .. turn, "a enable", .. turn], calls);
    }

    [Fact]
    public void An_object_destroyed_earlier_in_the_frame_is_not_called()
    {
        SceneObject victim = null!;
        engine.Spawn(new CallProbe("a", calls) { EachFrame = () => victim.Destroy() });
        victim = engine.Spawn(Probe("b"));
        engine.Frames();

        Assert.Equal(["a frame", "b disable", "b destroy"], calls[^3..]);
    }

    [Theory]
    [InlineData(true, new[] { "a disable", "b disable", "b destroy" })]
    [InlineData(false, new[] { "a disable", "b disable" })]
    public void An_object_taken_out_of_a_tree_that_is_being_switched_off_is_still_disabled(
        bool isDestroyed, string[] expected)
    {
        var (parent, other) = (engine.Spawn(), new SceneObject("B").With(Probe("b")));
        Action takeOut = isDestroyed ? other.Destroy : () => new SceneObject("Shelf").AddChild(other);
        parent.AddChild("A").With(new CallProbe("a", calls) { OnceDisabled = takeOut });
        parent.AddChild(other);
        calls.Clear();

        parent.SetActive(false);
        engine.Frames();

        Assert.Equal(expected, calls);
    }

    [Fact]
    public void An_exception_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        engine.Spawn(new CallProbe("a", calls) { EachFrame = () => throw new InvalidOperationException("Oops") });
        engine.Spawn(Probe("b"));
        engine.Frames();

        Assert.Equal("b frame", calls[^1]);
        Assert.Matches(@"Oops[\s\S]*OnFrame", Assert.Single(engine.TakeLog(LogLevel.Error)));
    }

    [Theory]
    [InlineData("wake", new[] { "a wake" })]
    [InlineData("start", new[] { "a wake", "a enable", "a start", "a disable", "a destroy" })]
    public void A_behaviour_whose_wake_or_start_fails_is_never_called_again_but_to_be_undone(
        string failing, string[] expected)
    {
        var probe = new CallProbe("a", calls) { FailsIn = failing };
        var owner = engine.Spawn(probe);
        engine.Frames();
        owner.SetActive(false);
        owner.SetActive(true);
        probe.IsEnabled = false;
        probe.IsEnabled = true;
        engine.Frames();
        owner.Destroy();
        engine.Frames();

        Assert.Equal(expected, calls);
        Assert.Contains($"Half made in {failing}", Assert.Single(engine.TakeLog(LogLevel.Error)));
    }

    [Fact]
    public void Every_listener_of_an_event_hears_it_even_after_one_that_fails()
    {
        Action<int>? listeners = null;
        listeners += value => calls.Add($"first {value}");
        listeners += _ => throw new InvalidOperationException("Deaf");
        listeners += value => calls.Add($"last {value}");

        Guard.Tell(FaultPoint.DataEvent, listeners, 7);

        Assert.Equal(["first 7", "last 7"], calls);
        Assert.Contains("Deaf", Assert.Single(engine.TakeLog(LogLevel.Error)));
    }

    [Theory]
    [InlineData(1 / 60.0, 600, 600)]
    [InlineData(1 / 144.0, 1440, 600)]
    [InlineData(1.0, 10, 40)]
    public void Steps_keep_pace_with_time_but_never_spiral(double frameLength, int frames, int expectedSteps)
    {
        engine.Spawn(Probe("a"));
        engine.Frames(frames, frameLength);

        Assert.InRange(calls.Count(call => call == "a step"), expectedSteps - 1, expectedSteps);
    }

    [Fact]
    public void A_scene_that_cannot_be_built_is_logged_and_its_load_fails()
    {
        var load = Stage.Current.LoadAsync(2);
        engine.Frames();

        Assert.Equal((true, true, null), (load.IsDone, load.HasFailed, engine.Runtime.Failure));
        Assert.Equal(["Start"], Stage.Current.LoadedScenes.Select(scene => scene.Name));
        Assert.StartsWith("Can't load scene \"Broken\". System.IO.InvalidDataException: No finish.",
            Assert.Single(engine.TakeLog(LogLevel.Error)));
    }

    [Fact]
    public void A_first_scene_that_cannot_be_built_ends_the_run_with_the_reason()
    {
        engine.Dispose();
        using var broken = new TestRuntime(new RuntimeOptions
        {
            Scenes = [new SceneDefinition("Scenes/Broken", _ => throw new InvalidDataException("No finish."))],
        });

        Assert.Equal("Can't load scene \"Broken\". No finish.", broken.Runtime.Failure);
    }

    private CallProbe Probe(string name) => new(name, calls);

    private sealed class CallProbe(string name, List<string> calls) : Behaviour, IUpdated, IStepped
    {
        public Action? EachFrame { get; init; }

        public Action? OnceDisabled { get; init; }

        public string? FailsIn { get; init; }

        public void OnStep() => calls.Add($"{name} step");

        public void OnFrame()
        {
            calls.Add($"{name} frame");
            EachFrame?.Invoke();
        }

        protected override void OnWake() => Record("wake");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => Record("start");

        protected override void OnDisable()
        {
            calls.Add($"{name} disable");
            OnceDisabled?.Invoke();
        }

        protected override void OnDestroy() => calls.Add($"{name} destroy");

        private void Record(string stage)
        {
            calls.Add($"{name} {stage}");
            if (stage == FailsIn)
                throw new InvalidOperationException($"Half made in {stage}.");
        }
    }
}
