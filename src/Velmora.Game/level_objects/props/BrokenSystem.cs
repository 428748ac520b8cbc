namespace Velmora;

/// <summary>Removes a chunk set once all its chunks have been cleaned away.</summary>
public sealed class BrokenSystem : IRunSystem
{
    [Inject] private readonly Filter<Broken> sets = null!;

    public void Run()
    {
        foreach (var set in sets)
        {
            if (!Array.Exists(set.Get<Broken>().Rigidbodies, static chunk => chunk.SceneObject.IsActiveSelf))
                set.Get<DestroyRequest>();
        }
    }
}
