/*
 * Waits until a living object's scale differs from its target, then eases it there by frame time.
 * The filter leaves out the dead, so a death during an ease freezes the scale where it is.
 */
namespace Velmora;

/// <summary>Eases living objects to their target scale.</summary>
public sealed class ScaleFitSystem : IRunSystem
{
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly Filter<ScaleFit>.Without<Dead> fits = null!;

    public void Run()
    {
        foreach (var entity in fits)
        {
            ref var fit = ref entity.Get<ScaleFit>();
            if (fit.IsTargetScaleReached)
            {
                if (fit.Transform.LocalScale.IsSamePointAs(fit.TargetScale))
                    continue;

                // Starts from the scale the object has now, so that an ease measures from where
                // the object really is.
                fit.StartScale = fit.Transform.LocalScale;
                fit.CurrentFitTime = 0;
            }

            var progress = Maths.Clamp01(fit.CurrentFitTime / fit.FitTime);
            var eased = staticData.EasingCurves.GetCurve(fit.EasingCurveType).Evaluate(progress);
            fit.Transform.LocalScale = Vector3.Lerp(fit.StartScale, fit.TargetScale, eased);
            // Progress is clamped, so the last run evaluates the curve at exactly 1 before the fit
            // goes idle again.
            fit.IsTargetScaleReached = progress >= 1;
            fit.CurrentFitTime = fit.IsTargetScaleReached ? 0 : fit.CurrentFitTime + Time.Delta;
        }
    }
}
