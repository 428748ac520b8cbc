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

        var reach = MathF.Sin((Phase + time / Period) * MathF.Tau);
        body.MovePosition(home + Vector3.Right * (Travel * reach));
        body.MoveRotation(Quaternion.Euler(0, 0, Swing * reach));
    }

    protected override void OnWake()
    {
        base.OnWake();
        body = SceneObject.Get<Rigidbody>();
        home = Transform.Position;
    }
}
