namespace Velmora.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestRuntime engine = new();
    private readonly Host host = new();
    private readonly List<int> resumedInFrames = [];

    public RoutineTests() => engine.Spawn(host);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Each_kind_of_wait_resumes_in_its_frame()
    {
        host.StartRoutine(
            WaitFor(Wait.Frame, Wait.Seconds(0.09f), Wait.Until(() => Time.FrameCount >= 10), Wait.Seconds(0)));
        engine.Frames(20);

        Assert.Equal([1, 7, 10, 11], resumedInFrames);
    }

    [Fact]
    public void A_wait_for_the_step_resumes_once_a_step_and_not_in_a_frame_without_one()
    {
        host.StartRoutine(WaitFor(Wait.Step, Wait.Step, Wait.Step));
        engine.Frames(1, 2 * Time.Step);
        engine.Frames(2, 0.6 * Time.Step);

        Assert.Equal([1, 1, 3], resumedInFrames);
    }

    [Fact]
    public void Timed_waits_stand_still_while_time_does()
    {
        Time.Scale = 0;
        host.StartRoutine(WaitFor(Wait.Frame, Wait.Seconds(0.01f)));
        engine.Frames(5);

        Assert.Equal([1], resumedInFrames);
    }

    [Fact]
    public void Deactivating_the_object_stops_its_routines_for_good()
    {
        var routine = host.StartRoutine(WaitFor(Wait.Frame));
        host.SceneObject.SetActive(false);
        host.SceneObject.SetActive(true);
        engine.Frames(2);

        Assert.True(routine.IsDone);
        Assert.Empty(resumedInFrames);
    }

    [Fact]
    public void A_condition_that_throws_is_logged_once_and_ends_its_routine()
    {
        var routine = host.StartRoutine(WaitFor(Wait.Until(() => throw new InvalidOperationException("Oops"))));
        engine.Frames(3);

        Assert.True(routine.IsDone);
        Assert.Contains("Oops", Assert.Single(engine.TakeLog(LogLevel.Error)));
    }

    [Fact]
    public void A_routine_that_fails_has_failed_and_runs_its_finally_blocks_but_a_stopped_one_does_not()
    {
        var failing = host.StartRoutine(Cleaning(Wait.Until(() => throw new InvalidOperationException("Oops"))));
        var stopped = host.StartRoutine(Cleaning(Wait.Frame));
        var ended = host.StartRoutine(Cleaning());
        stopped.Stop();
        engine.Frames(2);

        Assert.Equal((true, false, false), (failing.HasFailed, stopped.HasFailed, ended.HasFailed));
        Assert.Equal([0, 1], resumedInFrames);
        Assert.Single(engine.TakeLog(LogLevel.Error));
    }

    /// <summary>Notes the frame in which its finally block runs.</summary>
    private IEnumerator<Wait> Cleaning(params Wait[] waits)
    {
        try
        {
            foreach (var wait in waits)
                yield return wait;
        }
        finally
        {
            resumedInFrames.Add(Time.FrameCount);
        }
    }

    private IEnumerator<Wait> WaitFor(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            resumedInFrames.Add(Time.FrameCount);
        }
    }

    private sealed class Host : Behaviour;
}
