namespace Velmora;

public static class CameraId
{
    public const int Gameplay = 1;
    public const int LevelFinish = 2;
    public const int ResultScreen = 3;
}

/// <summary>A viewpoint that the rules make live by its id.</summary>
public struct VirtualCamera
{
    public const int LivePriority = 10;
    public const int IdlePriority = 0;

    public Transform Transform;
    public Viewpoint Camera;
    public CameraNoise BasicMultiChannelPerlin;
    public int CameraId;
}

/// <summary>Asks for a camera to be made live, and perhaps to be put in a pose first.</summary>
public struct ChangeVirtualCameraRequest : IRequest
{
    public int CameraId;
    public bool UseCustomPositionAndRotation;
    public Vector3 CustomPosition;
    public Quaternion CustomRotation;
}

public sealed class VirtualCameraProvider : EcsComponentProvider<VirtualCamera>
{
    public override void Prepare(EcsEntityGameObject owner)
    {
        component.Transform = Transform;
        component.Camera = SceneObject.Get<Viewpoint>();
        component.BasicMultiChannelPerlin = component.Camera.Noise;
    }
}
