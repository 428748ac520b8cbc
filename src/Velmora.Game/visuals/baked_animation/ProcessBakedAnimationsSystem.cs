namespace Velmora;

/// <summary>Advances the baked animation of every unit that has one.</summary>
public sealed class ProcessBakedAnimationsSystem : IRunSystem
{
    [Inject] private readonly Filter<SquadUnit> units = null!;

    public void Run()
    {
        var deltaTime = Time.Delta;
        foreach (var entity in units)
            entity.Get<SquadUnit>().BakedAnimator?.Process(deltaTime);
    }
}
