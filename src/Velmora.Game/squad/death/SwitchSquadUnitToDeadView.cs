/*
 * Acts on units that are Dead but lack SquadUnitDeathProceed, so it has to run before
 * MarkSquadUnitDeathProceedSystem, whose mark takes them out of this filter.
 */
namespace Velmora;

/// <summary>Freezes units that have just died and turns them grey.</summary>
public sealed class SwitchSquadUnitToDeadView : IRunSystem
{
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly Filter<SquadUnit, MeshRendererOwner, Dead>.Without<SquadUnitDeathProceed> dying = null!;

    public void Run()
    {
        foreach (var entity in dying)
        {
            entity.Get<SquadUnit>().BakedAnimator?.Pause();
            entity.Get<VisualReplacement>().Material = staticData.Visual.GrayscaleUnitMaterial;
        }
    }
}
