namespace Velmora.Content;

/// <summary>
/// Raises a gate out of the floor when the run starts and drops it again once its pane is gone, so that it neither
/// stands behind the menu's heading nor hides the crowd that has passed it.
/// </summary>
public sealed class GateLift : RunBehaviour, IUpdated
{
    private const float Speed = 13;
    private const float Depth = GateModels.Height + 0.3f;

    private float height = -Depth;

    public required SceneObject Pane { get; init; }

    public void OnFrame()
    {
        var goal = HasRunStarted && Pane.IsActiveSelf ? 0 : -Depth;
        if (height != goal)
        {
            height = Math.Clamp(height + MathF.CopySign(Speed * Time.Delta, goal - height), -Depth, 0);
            Transform.LocalPosition = height * Vector3.Up;
        }
        else if (!Pane.IsActiveSelf)
        {
            SceneObject.SetActive(false);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        Transform.LocalPosition = height * Vector3.Up;
    }
}
