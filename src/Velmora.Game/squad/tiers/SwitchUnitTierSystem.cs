/*
 * Applies each SwitchUnitTierRequest to the unit on the same entity, with the values that
 * StaticData holds for the tier. Splatters are scaled only for units with a Painter. The request
 * is removed last, so each one is applied once.
 */
namespace Velmora;

/// <summary>Asks for a new tier for the unit it stands on.</summary>
public struct SwitchUnitTierRequest : IRequest
{
    public UnitTier UnitTier;
}

/// <summary>Gives units the mass, pace, size and splash of their new tier.</summary>
public sealed class SwitchUnitTierSystem : IRunSystem
{
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly Filter<SwitchUnitTierRequest> requests = null!;

    public void Run()
    {
        foreach (var entity in requests)
        {
            // Taken by reference, so that the new tier lands in the stored component and not in a
            // copy.
            ref var unit = ref entity.Get<SquadUnit>();
            unit.UnitTier = entity.Get<SwitchUnitTierRequest>().UnitTier;

            var tier = staticData.UnitTiers[unit.UnitTier];
            unit.Rigidbody.Mass = tier.Mass;
            unit.BakedAnimator?.Speed = tier.AnimationSpeed;
            entity.Get<ScaleFit>().TargetScale = new Vector3(tier.Scale);
            if (entity.Has<Painter>())
                ScaleSplatters(ref entity.Get<Painter>(), tier.SplattersScale);

            entity.Remove<SwitchUnitTierRequest>();
        }
    }

    /// <summary>
    /// Works from the painter's Base values, not its current ones, so switches don't add up: scale
    /// 2 and then 3 gives 3 times the base, not 6.
    /// </summary>
    private static void ScaleSplatters(ref Painter painter, float scale)
    {
        painter.SizeScale = scale;
        painter.SplattersBoundsSize = painter.BaseSplattersBoundsSize * scale;
        painter.Brush.SplatRandomScaleMin = painter.BaseSplatRandomScaleMin * scale;
        painter.Brush.SplatRandomScaleMax = painter.BaseSplatRandomScaleMax * scale;
        painter.Brush.SplatScale = painter.BaseSplatRandomScaleMin * scale;
    }
}
