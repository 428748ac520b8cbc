namespace Velmora;

/// <summary>Eases a transform's local scale to a target whenever the two differ.</summary>
public struct ScaleFit
{
    public Transform Transform;
    public Vector3 TargetScale;
    public float FitTime;
    public EasingCurveType EasingCurveType;
    public Vector3 StartScale;
    public float CurrentFitTime;
    public bool IsTargetScaleReached;
}

public sealed class ScaleFitProvider : EcsComponentProvider<ScaleFit>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.IsTargetScaleReached = true;
        base.AddComponentToEntity(owner);
    }
}
