namespace Velmora;

/// <summary>Empties the contact buffers once every system has read them.</summary>
public sealed class InteractionsCleanSystem : IRunSystem
{
    [Inject] private readonly Filter<InteractionsBuffer> buffers = null!;

    public void Run()
    {
        foreach (var entity in buffers)
            entity.Get<InteractionsBuffer>().Interactions.Clear();
    }
}
