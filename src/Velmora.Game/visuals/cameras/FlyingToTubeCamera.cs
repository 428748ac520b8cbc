namespace Velmora;

/// <summary>The camera that follows the last units into the tube along a dolly track.</summary>
public struct FlyingToTubeCamera
{
    public Transform Transform;
    public int DollyTrackId;

    /// <summary>The share of the track covered in a second.</summary>
    public float Speed;

    public float RotationSpeed;

    /// <summary>By track position: a factor on both the ride and the turn.</summary>
    public Curve SpeedCurve;

    public float TargetReachedAfterTrackPosition;
    public float CurrentTrackPosition;
}

/// <summary>The camera has arrived. The event lasts until the camera's system runs again.</summary>
public struct FlyingToTubeCameraReachedTubeEvent;

public sealed class FlyingToTubeCameraProvider : EcsComponentProvider<FlyingToTubeCamera>
{
    public override void AddComponentToEntity(EcsEntityGameObject owner)
    {
        component.Transform = Transform;
        base.AddComponentToEntity(owner);
    }
}
