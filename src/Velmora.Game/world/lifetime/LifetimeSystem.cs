/*
 * Advances each living object's clock by frame time and, once it reaches TotalTime, ends the
 * object in the way its type says. Marking it Dead also takes it out of this filter.
 */
namespace Velmora;

/// <summary>Kills or removes the objects whose time is up.</summary>
public sealed class LifetimeSystem : IRunSystem
{
    [Inject] private readonly Filter<Lifetime>.Without<Dead> living = null!;

    public void Run()
    {
        foreach (var entity in living)
        {
            ref var lifetime = ref entity.Get<Lifetime>();
            lifetime.CurrentTime += Time.Delta;
            if (lifetime.CurrentTime < lifetime.TotalTime)
                continue;

            // With no killer to name, the object's own position is used.
            if (lifetime.EndLifetimeType == EndLifetimeType.Dead)
                entity.Set(new Dead { KillerPosition = lifetime.Transform.Position });
            else if (lifetime.EndLifetimeType == EndLifetimeType.Destroy)
                entity.Get<DestroyRequest>();
        }
    }
}
