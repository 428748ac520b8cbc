/*
 * Holds the settings and progress of a radius ease, which CapsuleColliderRadiusFitSystem advances.
 */
namespace Velmora;

/// <summary>Eases a capsule's radius to a target whenever the two differ.</summary>
public struct CapsuleColliderRadiusFit
{
    public CapsuleCollider Collider;
    public float TargetRadius;
    public float FitTime;
    public EasingCurveType EasingCurveType;
    public float StartRadius;
    public float CurrentFitTime;
    /// <summary>
    /// True while idle, when the system compares the radius with the target; false while an ease is
    /// running.
    /// </summary>
    public bool IsTargetRadiusReached;
}

public sealed class CapsuleColliderRadiusFitProvider : EcsComponentProvider<CapsuleColliderRadiusFit>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        // Starting idle makes the system take StartRadius from the collider before it eases.
        component.IsTargetRadiusReached = true;
        base.AddComponentToEntity(owner);
    }
}
