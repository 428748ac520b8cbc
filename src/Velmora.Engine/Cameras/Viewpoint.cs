namespace Velmora.Engine;

/// <summary>A place that the main camera can look from. The enabled one with the highest priority is live.</summary>
public sealed class Viewpoint : Behaviour
{
    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = Camera.DefaultFieldOfView;

    /// <summary>Seconds over which the picture moves here from another viewpoint; 0 cuts.</summary>
    public float BlendTime { get; init; }

    /// <summary>Shakes the picture, and leaves the viewpoint's own transform alone.</summary>
    public CameraNoise Noise { get; } = new();

    public void ForcePose(Vector3 position, Quaternion rotation) => Transform.SetPose(position, rotation);

    protected override void OnEnable() => Runtime.Current.Director.Add(this);

    protected override void OnDisable() => Runtime.Current.Director.Remove(this);
}
