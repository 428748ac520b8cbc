namespace Velmora.Content;

/// <summary>
/// Swings a kinematic body to and fro about its first pose. Its clock starts with the run, so the squad finds it at
/// the same point of its swing however long the player has lingered in the menu.
/// </summary>
public sealed class Oscillator : RunBehaviour, IStepped
{
    private Rigidbody body = null!;
    private Vector3 home;
    private float time;

    public required float Period { get; init; }

    /// <summary>The share of a period that has passed when the run starts.</summary>
    public float Phase { get; init; }

    /// <summary>How far it moves along X, to either side.</summary>
    public float Travel { get; init; }

    /// <summary>How many degrees it turns about Z, to either side.</summary>
    public float Swing { get; init; }

    public void OnStep()
    {
        if (HasRunStarted)
            time += Time.Step;

        var (offset, turn) = PoseAt(time);
        body.MovePosition(home + offset);
        body.MoveRotation(turn);
    }

    /// <summary>How far it has moved from its first pose, and how far turned, that many seconds into the run.</summary>
    public (Vector3 Offset, Quaternion Turn) PoseAt(float seconds)
    {
        var reach = MathF.Sin((Phase + seconds / Period) * MathF.Tau);
        return (Vector3.Right * (Travel * reach), Quaternion.Euler(0, 0, Swing * reach));
    }

    protected override void OnWake()
    {
        base.OnWake();
        body = SceneObject.Get<Rigidbody>();
        home = Transform.Position;
    }
}
