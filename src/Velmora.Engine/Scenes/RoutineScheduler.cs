/*
 * Runs each routine to its first wait on starting, then shares one list between two passes: one
 * resumes waits for a step, the other all remaining kinds.
 */
namespace Velmora.Engine;

/// <summary>Resumes the routines whose wait is over, oldest first.</summary>
internal sealed class RoutineScheduler
{
    private readonly CallList<Routine> routines = new();

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        if (!owner.SceneObject.IsActive)
            throw new InvalidOperationException($"\"{owner.SceneObject.Name}\" is inactive and cannot run a routine.");

        var routine = new Routine(owner, steps);
        // Listed before it first runs, because a routine that ends at once removes itself and
        // would otherwise be left in the list.
        routines.Add(routine);
        routine.Advance(isAfterStep: false);
        return routine;
    }

    public void Remove(Routine routine) => routines.Remove(routine);

    public void StopAll(Behaviour owner) => routines.Call(owner, static (routine, owner) =>
    {
        if (routine.Owner == owner)
            routine.Stop();
    });

    /// <summary>
    /// Relies on the IsActive flags being updated beforehand. Disabling only the behaviour leaves
    /// its routines running.
    /// </summary>
    public void StopThoseOfInactiveObjects() => routines.Call(static routine =>
    {
        if (!routine.Owner.SceneObject.IsActive)
            routine.Stop();
    });

    public void ResumeAfterStep() => routines.Call(static routine => routine.Advance(isAfterStep: true));

    public void ResumeAfterFrame() => routines.Call(static routine => routine.Advance(isAfterStep: false));
}
