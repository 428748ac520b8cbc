namespace Velmora;

/// <summary>Fits a camera's field of view to the shape of its screen, once.</summary>
public sealed class CameraFOVUdapter : Behaviour
{
    /// <summary>The view is left as it is when y divided by x is the camera's width divided by its height.</summary>
    public required Vector2 DefaultResolution { get; init; }

    public static float CalcVerticalFov(float hFovInDeg, float aspectRatio) =>
        2 * MathF.Atan(MathF.Tan(hFovInDeg * Maths.DegreesToRadians / 2) / aspectRatio) * Maths.RadiansToDegrees;

    protected override void OnStart()
    {
        var camera = SceneObject.Get<Camera>();
        var across = CalcVerticalFov(camera.FieldOfView, DefaultResolution.X / DefaultResolution.Y);
        camera.FieldOfView = CalcVerticalFov(across, camera.Aspect);
    }
}
