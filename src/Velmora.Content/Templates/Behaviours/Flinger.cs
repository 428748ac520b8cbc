namespace Velmora.Content;

/// <summary>
/// Sends the victims of its object spinning through the air. Left alone they would stay on their feet, wedged in the
/// crowd. A unit that survives is not moved, as the living take their speed from their forces alone.
/// </summary>
public sealed class Flinger : Behaviour, ITriggerEnterListener, ICollisionEnterListener
{
    /// <summary>Less than the squad's pace, so that the bodies come down behind it but still in view.</summary>
    private const float OnwardSpeed = 4;

    private static readonly MinMaxFloat UpwardSpeed = new(3, 5.2f);
    private static readonly MinMaxFloat OutwardSpeed = new(1, 4);

    /// <summary>Radians a second.</summary>
    private static readonly MinMaxFloat Spin = new(9, 16);

    public void OnTriggerEnter(SceneObject other) => Fling(other);

    public void OnCollisionEnter(SceneObject other) => Fling(other);

    private void Fling(SceneObject other)
    {
        if (other.Find<EcsEntityGameObject>()?.Entity is not { } victim || !victim.Has<DamageableByObstacles>())
            return;

        var body = other.Get<Rigidbody>();
        var away = ((body.Position - Transform.Position) with { Y = 0 }).Normalized;
        var axis = Rng.InsideUnitCircle().Normalized;
        body.Velocity = away * OutwardSpeed.Random() + new Vector3(0, UpwardSpeed.Random(), OnwardSpeed);
        body.AngularVelocity = new Vector3(axis.X, 0, axis.Y) * Spin.Random();
    }
}
