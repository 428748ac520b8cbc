/*
 * Moves each capsule between two states: idle while its radius matches the target, and easing once
 * it differs. Writing a new TargetRadius is enough to start an ease.
 */
namespace Velmora;

/// <summary>Eases capsules to their target radius, those of the dead too.</summary>
public sealed class CapsuleColliderRadiusFitSystem : IRunSystem
{
    private const float Tolerance = 1e-4f;

    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly Filter<CapsuleColliderRadiusFit> fits = null!;

    public void Run()
    {
        foreach (var entity in fits)
        {
            ref var fit = ref entity.Get<CapsuleColliderRadiusFit>();
            if (fit.IsTargetRadiusReached)
            {
                // The tolerance keeps a tiny rounding difference from starting another ease.
                if (MathHelper.Approximately(fit.Collider.Radius, fit.TargetRadius, Tolerance))
                    continue;

                fit.StartRadius = fit.Collider.Radius;
                fit.CurrentFitTime = 0;
            }

            // The clock advances after use: with a FitTime of 0.5 and a step of 0.25, progress is
            // 0, 0.5 and 1 over three runs.
            var progress = Maths.Clamp01(fit.CurrentFitTime / fit.FitTime);
            var eased = staticData.EasingCurves.GetCurve(fit.EasingCurveType).Evaluate(progress);
            // The target is read at each run, so changing it during an ease redirects the ease
            // without restarting its clock.
            fit.Collider.Radius = float.Lerp(fit.StartRadius, fit.TargetRadius, eased);
            fit.IsTargetRadiusReached = progress >= 1;
            fit.CurrentFitTime = fit.IsTargetRadiusReached ? 0 : fit.CurrentFitTime + Time.Step;
        }
    }
}
