namespace Velmora.Content;

/// <summary>Rocks its object on the waves for as long as it is in view.</summary>
public sealed class Bobbing : Behaviour, IUpdated
{
    private const float RadiansPerSecond = 1.9f;
    private const float Rise = 0.06f;
    private const float RollDegrees = 5;

    private Renderer renderer = null!;
    private Vector3 restPosition;
    private Quaternion restRotation;

    public void OnFrame()
    {
        if (!renderer.IsVisible)
            return;

        // The place sets the phase, so that neighbours are out of step.
        var (sin, cos) = Math.SinCos(Time.Now * RadiansPerSecond + restPosition.Z);
        Transform.LocalPosition = restPosition + Vector3.Up * Rise * (float)sin;
        Transform.LocalRotation = restRotation * Quaternion.Euler(0, 0, RollDegrees * (float)cos);
    }

    protected override void OnWake()
    {
        renderer = SceneObject.Get<Renderer>();
        (restPosition, restRotation) = (Transform.LocalPosition, Transform.LocalRotation);
    }
}
