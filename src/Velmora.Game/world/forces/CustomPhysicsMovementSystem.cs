namespace Velmora;

/// <summary>
/// Sets the velocity of living custom-physics bodies to the sum of their forces, and lets impulses fade.
/// </summary>
public sealed class CustomPhysicsMovementSystem : IRunSystem
{
    private const float SpentIntensity = 0.01f;

    [Inject] private readonly Filter<MovementReceiver, CustomPhysics>.Without<Dead> living = null!;
    [Inject] private readonly Filter<MovementReceiver, CustomPhysics, Dead> dead = null!;
    private readonly SingleLastRule singleLast = new();

    public void Run()
    {
        foreach (var entity in living)
        {
            var receiver = entity.Get<MovementReceiver>();
            var physics = entity.Get<CustomPhysics>();
            singleLast.RemoveSuperseded(receiver.Forces);
            receiver.Rigidbody.Velocity = Sum(receiver.Forces, physics);
            Fade(receiver.Forces, physics);
        }

        // Forces don't move the dead, but they keep coming for as long as a body lies on a conveyor.
        foreach (var entity in dead)
            entity.Get<MovementReceiver>().Forces.Clear();
    }

    private static Vector3 Sum(List<MovementForce> forces, CustomPhysics physics)
    {
        var sum = Vector3.Zero;
        foreach (var force in forces)
            sum += force.MovementType == MovementType.Impulse ? force.Vector / physics.ImpulseMass : force.Vector;
        return sum;
    }

    private static void Fade(List<MovementForce> forces, CustomPhysics physics)
    {
        var loss = physics.ReduceImpulseDelta * physics.ImpulseMass * Time.Step;
        for (var i = forces.Count - 1; i >= 0; i--)
        {
            var force = forces[i];
            if (force.MovementType == MovementType.Impulse)
                forces[i] = force = force with { Intensity = force.Intensity - loss };
            if (force.MovementType == MovementType.Force || force.Intensity <= SpentIntensity)
                forces.RemoveAt(i);
        }
    }
}
