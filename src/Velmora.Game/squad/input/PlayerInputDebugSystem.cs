namespace Velmora;

/// <summary>A place to watch the steering from while debugging. No group runs it.</summary>
public sealed class PlayerInputDebugSystem : IRunSystem
{
    [Inject] private readonly Filter<PlayerInput> inputs = null!;

    public void Run()
    {
        foreach (var _ in inputs) { }
    }
}
