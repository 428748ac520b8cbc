namespace Velmora;

/// <summary>A place to watch the squads from while debugging. No group runs it.</summary>
public sealed class SquadCountDebugSystem : IRunSystem
{
    [Inject] private readonly Filter<Squad> squads = null!;

    public void Run()
    {
        foreach (var _ in squads) { }
    }
}
