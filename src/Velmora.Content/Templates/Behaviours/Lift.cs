namespace Velmora.Content;

/// <summary>Raises a thing out of the floor when the run starts, so that it never stands behind the menu.</summary>
public sealed class Lift : RunBehaviour, IUpdated
{
    private const float Speed = 13;

    private float height;

    public required float Depth { get; init; }

    /// <summary>Once this part is gone the thing drops again, so that it does not hide the crowd behind it.</summary>
    public SceneObject? KeyPart { get; init; }

    public void OnFrame()
    {
        var isSpent = KeyPart is { IsActiveSelf: false };
        var goal = HasRunStarted && !isSpent ? 0 : -Depth;
        if (height != goal)
            MoveTo(Math.Clamp(height + MathF.CopySign(Speed * Time.Delta, goal - height), -Depth, 0));
        else if (isSpent)
            SceneObject.SetActive(false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        MoveTo(-Depth);
    }

    private void MoveTo(float y) => (height, Transform.LocalPosition) = (y, y * Vector3.Up);
}
