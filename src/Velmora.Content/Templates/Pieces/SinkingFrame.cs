namespace Velmora.Content;

/// <summary>Drops a gate's frame through the floor once its pane is gone, so that it never hides the crowd.</summary>
public sealed class SinkingFrame : Behaviour, IUpdated
{
    private const float Speed = 13;
    private const float Depth = GateModels.Height + 0.3f;

    public required SceneObject Pane { get; init; }

    public void OnFrame()
    {
        if (Pane.IsActiveSelf)
            return;

        Transform.LocalPosition -= Vector3.Up * Speed * Time.Delta;
        if (Transform.LocalPosition.Y < -Depth)
            SceneObject.SetActive(false);
    }
}
