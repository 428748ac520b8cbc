namespace Velmora.Tests;

/// <summary>Each call into the game's code or authored data passes the guard once; the engine's own are not offered.</summary>
public sealed class GuardTests : IDisposable
{
    private readonly List<FaultPoint> offered = [];
    private readonly TestRuntime engine;

    public GuardTests() => engine = new TestRuntime(new RuntimeOptions { FaultHook = offered.Add });

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_engines_own_behaviours_are_never_offered_to_the_fault_hook_and_the_games_are()
    {
        engine.Spawn(new EventSystem(), new UiEmitter());
        engine.Frames(3);
        Assert.Empty(offered);

        engine.Spawn(new Ticker());
        engine.Frames();
        Assert.Equal([FaultPoint.Lifecycle, FaultPoint.Behaviour], offered.Distinct());
    }

    [Fact]
    public void A_click_on_a_button_passes_the_guard_once()
    {
        var root = Stage.Current.Add(Canvas.Create("Canvas"));
        engine.Spawn(new EventSystem());
        var button = new Button();
        var clicks = 0;
        button.Clicked += () => clicks++;
        root.AddUi("Button", UiRect.Centered(400, 200), button);

        engine.Frames(2);
        var drawing = offered.Count;
        offered.Clear();
        engine.Frames(2);
        Assert.Equal(drawing, offered.Count);

        offered.Clear();
        engine.Runtime.Input.PointerDown(Screen.Size / 2);
        engine.Runtime.Input.PointerUp(Screen.Size / 2);
        engine.Frames(2);
        Assert.Equal((1, drawing + 1), (clicks, offered.Count));
    }

    [Fact]
    public void An_animator_whose_pose_fails_is_logged_and_the_others_still_play()
    {
        var broken = new AnimationClip("Broken", 1, loops: true)
            .Position("Part", _ => throw new InvalidDataException("Bad pose."));
        var sound = new AnimationClip("Sound", 1, loops: true).Position("Part", time => new Vector3(time, 0, 0));
        Play(broken);
        var part = Play(sound);
        engine.Seconds(0.5);

        Assert.Equal(0.5f, part.Transform.LocalPosition.X, 2);
        Assert.Contains(FaultPoint.Animation, offered);
        Assert.All(engine.TakeLog(LogLevel.Error), error => Assert.Contains("Bad pose.", error));
    }

    private SceneObject Play(AnimationClip clip)
    {
        var part = new SceneObject("Part");
        var root = new SceneObject("Root").With(new Animator { Controller = new AnimatorController(clip) });
        root.AddChild(part);
        engine.Runtime.Stage.Add(root);
        return part;
    }

    private sealed class Ticker : Behaviour, IUpdated
    {
        public void OnFrame() { }
    }
}
