/*
 * Plays small clips on a running engine and checks which state an animator is in, where its pose
 * puts a part and how often a listener is called. Each test describes its states in a controller
 * and hands it to Play, which hangs the shared part and listener on a new root and puts that on
 * the stage. Time then moves by Frames or Seconds, and the test reads the result. The fields are
 * not shared between tests, because xUnit makes a new instance for each.
 */
namespace Velmora.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestRuntime engine = new();
    private readonly SceneObject part = new("Part");
    private readonly Listener listener = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Triggers_act_in_the_frame_and_the_order_in_which_they_are_set()
    {
        var animator = Play(new AnimatorController(Still("Idle", 0), Still("Show", 1), Still("Hide", 2))
            .OnTrigger("Show", to: "Show")
            .OnTrigger("Hide", to: "Hide"));

        // Set against the order of declaration: Hide then Show ends at X = 1, while Show then Hide
        // would end at 2.
        animator.SetTrigger(Animator.Hash("Hide"));
        animator.SetTrigger(Animator.Hash("Show"));
        engine.Frames();

        Assert.Equal(1, part.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_trigger_waits_for_a_state_that_can_use_it_but_not_across_a_disabling()
    {
        var animator =
            Play(new AnimatorController(new AnimationClip("Intro", 0.5f), Still("Idle", 1), Still("Prize", 2))
            .OnExit("Intro", to: "Idle")
            .OnTrigger("Give", to: "Prize", from: "Idle"));

        animator.SetTrigger(Animator.Hash("Give"));
        // Intro lasts 0.5 s, so at 0.4 s the trigger is still waiting. At 0.6 s Intro has gone to
        // Idle, which takes the trigger on to Prize.
        engine.Seconds(0.4);
        Assert.Equal("Intro", animator.State);
        engine.Seconds(0.2);
        Assert.Equal("Prize", animator.State);

        animator.SetTrigger(Animator.Hash("Give"));
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        // Long enough for the restarted Intro to end. Had the trigger outlived the disabling, Idle
        // would have passed on to Prize again.
        engine.Seconds(1);
        Assert.Equal("Idle", animator.State);
    }

    [Fact]
    public void An_integer_parameter_blends_into_its_state_and_enters_it_once()
    {
        var run = new AnimationClip("Run", 2, loops: true).Position("Part", _ => new Vector3(4, 0, 0));
        var animator = Play(new AnimatorController(Still("Idle", 0), run).OnValue("State", 1, to: "Run", blend: 1));
        engine.Frames();

        animator.SetInteger(Animator.Hash("State"), 1);
        // A quarter of the 1 s blend from 0 to 4 gives X = 1.
        engine.Seconds(0.25);
        Assert.Equal(1, part.Transform.LocalPosition.X, 3);
        // 3 s in a 2 s clip make 1.5 rounds. The integer is still 1, so entering Run again would
        // have set this time back.
        engine.Seconds(2.75);
        Assert.Equal(4, part.Transform.LocalPosition.X);
        Assert.Equal(1.5f, animator.NormalizedTime, 3);
    }

    [Fact]
    public void The_cycle_offset_shifts_the_pose_but_not_the_normalised_time()
    {
        var sweep = new AnimationClip("Sweep", 1, loops: true).Position("Part", phase => new Vector3(phase, 0, 0));
        var animator = Play(new AnimatorController(sweep) { CycleOffsetParameter = "Offset" });

        animator.SetFloat("Offset", 0.75f);
        engine.Seconds(0.5);

        // Phase 0.5 + 0.75 = 1.25 wraps round to 0.25.
        Assert.Equal(0.25f, part.Transform.LocalPosition.X, 3);
        Assert.Equal(0.5f, animator.NormalizedTime, 3);
    }

    [Fact]
    public void A_clip_raises_each_event_once_and_lets_go_of_its_parts_at_the_end()
    {
        Play(new AnimatorController(new AnimationClip("Pop", 1)
            .Scale("Part", (0, 0), (1, 2, Ease.Linear))
            .Event(0, nameof(Listener.Count))
            .Event(1, nameof(Listener.Count))));
        // No frame has run yet: the first key must already hold when the animator joins the stage.
        Assert.Equal(0, part.Transform.LocalScale.X);

        engine.Seconds(0.5);
        Assert.Equal(1, part.Transform.LocalScale.X, 3);
        Assert.Equal(1, listener.Calls);

        engine.Seconds(1);
        // The clip ended at 1 s, so this value must outlast the next frame; an animator still
        // writing would put 2 back.
        part.Transform.LocalScale = Vector3.One;
        engine.Frames();
        Assert.Equal((1, 2), (part.Transform.LocalScale.X, listener.Calls));
    }

    /// <summary>
    /// With a single key the pose is constant, so the part's X tells which state is playing.
    /// </summary>
    private static AnimationClip Still(string name, float x) =>
        new AnimationClip(name).Position("Part", (0, new Vector3(x, 0, 0)));

    private Animator Play(AnimatorController controller)
    {
        var root = new SceneObject("Root").With(new Animator { Controller = controller }, listener);
        root.AddChild(part);
        return engine.Runtime.Stage.Add(root).Get<Animator>();
    }

    private sealed class Listener : Behaviour
    {
        public int Calls { get; private set; }

        public void Count() => Calls++;
    }
}
