namespace Velmora.Tests;

/// <summary>Runs tweens in frames of a sixteenth of a second, so that the times they add up are exact.</summary>
public abstract class TweenRig : IDisposable
{
    protected const float Frame = 1f / 16;

    protected TweenRig() => Owner = Engine.Spawn();

    protected TestRuntime Engine { get; } = new();

    protected SceneObject Owner { get; }

    /// <summary>The names of the signals that have been raised, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose() => Engine.Dispose();

    protected void Run(float seconds) => Engine.Frames((int)(seconds / Frame), Frame);

    protected void Listen(Signal signal, string name) => signal.AddListener(() => Heard.Add(name));
}
