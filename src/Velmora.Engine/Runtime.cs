namespace Velmora.Engine;

/// <summary>
/// One run of the engine, from boot to shutdown. It owns all engine state and advances only when the host hands it a
/// frame's worth of time, so it runs the same with a window and without.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    /// <summary>Boots the engine and loads the first scene of the build, if there is one.</summary>
    public Runtime(RuntimeOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("A process runs one game at a time: dispose the last runtime first.");

        Options = options;
        Random = new Random(options.Seed);
        Resources = new ResourceCache(options.Assets);
        Stage = new Stage(options.Scenes);
        Logged += options.LogSink;

        current = this;
        Stage.LoadFirstScene();
    }

    internal event Action<LogEntry>? Logged;

    /// <summary>Raised with true when the host puts the game aside, and with false when it brings it back.</summary>
    public event Action<bool>? PauseChanged;

    public static Runtime Current => current ?? throw new InvalidOperationException("The engine is not running.");

    /// <summary>The running engine's fault hook; systems may also run where no engine does.</summary>
    internal static Action<FaultPoint>? FaultHook => current?.Options.FaultHook;

    public RuntimeOptions Options { get; }

    public Stage Stage { get; }

    public InputQueue Input { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public Graphics Graphics { get; } = new();

    public UserInterface Ui { get; } = new();

    /// <summary>Why the game cannot go on, once it has given up; the host reports it and exits.</summary>
    public string? Failure { get; private set; }

    /// <summary>
    /// What the player must still be told once the run has shut down, such as progress that could not be kept; null when
    /// there is nothing.
    /// </summary>
    public string? ShutdownNotice { get; private set; }

    /// <summary>The frames per second that a host with a real clock paces the game at.</summary>
    public int TargetFrameRate { get; set; } = 30;

    internal Clock Clock { get; } = new();

    internal Random Random { get; }

    internal ResourceCache Resources { get; }

    internal BehaviourScheduler Behaviours { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal CallList<Tween> Tweens { get; } = new();

    internal CallList<Subscription> Subscriptions { get; } = new();

    internal CallList<Animator> Animators { get; } = new();

    internal CameraDirector Director { get; } = new();

    internal Dictionary<object, object?> Locals { get; } = [];

    /// <summary>Advances the game by the real time that has passed since the last frame.</summary>
    public void RunFrame(double seconds)
    {
        if (Failure is not null)
            return;

        Clock.BeginFrame(seconds);
        Stage.FinishPendingOperations();
        Behaviours.StartNewcomers();
        Input.Dispatch();

        while (Clock.TakeStep())
        {
            Behaviours.Step();
            Physics.Step();
            Routines.ResumeAfterStep();
        }

        Physics.ShowBetweenSteps(Clock.StepFraction);
        Behaviours.Frame();
        Routines.ResumeAfterFrame();
        Tweens.Call(static tween => tween.Advance());
        Subscriptions.Call(static subscription => subscription.Advance());
        Animators.Call(static animator => animator.Advance());
        Director.Direct();
        Graphics.DescribeFrame();
        Ui.DescribeFrame();
    }

    public void ReportPause(bool isPaused) =>
        Guard.Tell(FaultPoint.Lifecycle, PauseChanged, isPaused);

    /// <summary>Gives up on this run: no further frame is run. The first reason given is kept.</summary>
    public void Fail(string reason) => Failure ??= reason;

    /// <summary>Leaves a word for the host to pass on after the shutdown. The first one given is kept.</summary>
    public void NoticeOnShutdown(string message) => ShutdownNotice ??= message;

    /// <summary>Shuts down in order: the scenes go last to first, each disabled and then destroyed.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        Stage.UnloadAll();
        Physics.ShutDown();
        current = null;
    }

    internal void Write(LogEntry entry) => Logged?.Invoke(entry);
}
