using System.Reflection;

namespace Velmora.Engine;

/// <summary>
/// A part of a scene object. Its life runs wake, enable, start, then steps and frames (for an <see cref="IStepped"/>
/// or <see cref="IUpdated"/>), disable and destroy. An exception out of a callback is logged and the frame goes on.
/// </summary>
public abstract class Behaviour
{
    private static readonly Assembly Engine = typeof(Behaviour).Assembly;

    /// <summary>
    /// True for the engine's own behaviours, whose callbacks keep the engine's books: a test fails only the game's.
    /// </summary>
    private readonly bool isEngines;

    private bool isAwake;

    protected Behaviour() => isEngines = GetType().Assembly == Engine;

    /// <summary>The object this is a part of, from the moment it is added to one.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
                Refresh();
        }
    } = true;

    /// <summary>
    /// True between the enable and disable callbacks: the behaviour is enabled and its object active.
    /// </summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed => IsRemoved || SceneObject.IsDestroyed;

    internal bool IsRemoved { get; set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Runs the routine up to its first wait. It is stopped when this object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Once, when the object first becomes active; a whole tree wakes before any of it is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the first enabling and before the first step or frame callback.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, if the behaviour ever woke; a whole tree is disabled before any of it is destroyed.</summary>
    protected virtual void OnDestroy() { }

    internal void Wake()
    {
        if (isAwake || !SceneObject.IsActive)
            return;

        isAwake = true;
        Call(static self => self.OnWake());
    }

    /// <summary>Enables or disables the behaviour if its own switch and its object's call for it.</summary>
    internal void Refresh()
    {
        var shouldRun = isAwake && IsEnabled && !IsRemoved && SceneObject.IsActive;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Behaviours.Add(this);
            Call(static self => self.OnEnable());
        }
        else
        {
            Runtime.Current.Behaviours.Remove(this);
            Call(static self => self.OnDisable());
        }
    }

    internal void Start()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;

        HasStarted = true;
        Call(static self => self.OnStart());
    }

    internal void Destroy()
    {
        if (isAwake)
            Call(static self => self.OnDestroy());
    }

    private void Call(Action<Behaviour> callback)
    {
        if (isEngines)
            Guard.Run(this, callback);
        else
            Guard.Run(FaultPoint.Lifecycle, this, callback);
    }
}

/// <summary>A behaviour that is called once a frame, after the frame's physics steps.</summary>
public interface IUpdated
{
    void OnFrame();
}

/// <summary>A behaviour that is called before each physics step is simulated.</summary>
public interface IStepped
{
    void OnStep();
}
