using System.Reflection;

namespace Velmora.Engine;

/// <summary>
/// A part of a scene object. Its life runs wake, enable, start, then steps and frames (for an <see cref="IStepped"/>
/// or <see cref="IUpdated"/>), disable and destroy. An exception out of a callback is logged and the frame goes on; one
/// out of the wake or the start leaves the behaviour half made, so it is switched off for the rest of its life.
/// </summary>
public abstract class Behaviour
{
    private static readonly Assembly Engine = typeof(Behaviour).Assembly;

    /// <summary>
    /// True for the engine's own behaviours, whose callbacks keep the engine's books: a test fails only the game's.
    /// </summary>
    private readonly bool isEngines;

    private bool isAwake;
    private bool isHalfMade;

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
        isHalfMade = !Call(FaultPoint.Lifecycle, this, static self => self.OnWake());
    }

    /// <summary>Enables or disables the behaviour if its own switch and its object's call for it.</summary>
    internal void Refresh()
    {
        var shouldRun = isAwake && !isHalfMade && IsEnabled && !IsRemoved && SceneObject.IsActive;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Behaviours.Add(this);
            Call(FaultPoint.Lifecycle, this, static self => self.OnEnable());
        }
        else
        {
            Runtime.Current.Behaviours.Remove(this);
            Call(FaultPoint.Lifecycle, this, static self => self.OnDisable());
        }
    }

    internal void Start()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;

        HasStarted = true;
        if (Call(FaultPoint.Lifecycle, this, static self => self.OnStart()))
            return;

        // The wake and the enabling went well, so they are undone as usual.
        isHalfMade = true;
        Refresh();
    }

    internal void Destroy()
    {
        // One whose wake failed was never made, so there is nothing to take apart.
        if (isAwake && (HasStarted || !isHalfMade))
            Call(FaultPoint.Lifecycle, this, static self => self.OnDestroy());
    }

    /// <summary>
    /// Calls into the behaviour through the guard, which offers the fault hook only for the game's behaviours.
    /// </summary>
    internal bool Call<TState>(FaultPoint point, TState state, Action<TState> callback) =>
        isEngines ? Guard.Run(state, callback) : Guard.Run(point, state, callback);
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
