namespace Velmora;

/// <summary>Lets every paintable surface paint its next splat.</summary>
public sealed class ProcessPaintTargetsSystem : IRunSystem
{
    [Inject] private readonly Filter<Paintable> surfaces = null!;

    public void Run()
    {
        foreach (var entity in surfaces)
            entity.Get<Paintable>().PaintTarget.Process();
    }
}
