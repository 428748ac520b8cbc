/*
 * Drops superseded forces, applies the rest to the rigidbody and empties the list, so that each
 * force counts for one run. Bodies with CustomPhysics are left to CustomPhysicsMovementSystem.
 */
namespace Velmora;

/// <summary>Hands the forces of ordinary bodies to the physics engine.</summary>
public sealed class MovementSystem : IRunSystem
{
    [Inject] private readonly Filter<MovementReceiver>.Without<CustomPhysics> receivers = null!;
    private readonly SingleLastRule singleLast = new();

    public void Run()
    {
        foreach (var entity in receivers)
        {
            var receiver = entity.Get<MovementReceiver>();
            singleLast.RemoveSuperseded(receiver.Forces);
            foreach (var force in receiver.Forces)
            {
                // An impulse is divided by the body's mass, while a velocity change ignores it:
                // impulse 10 with multiplier 1 adds 2 to the speed of a body of mass 5.
                if (force.MovementType == MovementType.Impulse)
                    receiver.Rigidbody.AddForce(force.Vector * receiver.ImpulseMultiplier, ForceMode.Impulse);
                else if (force.MovementType == MovementType.Force)
                    receiver.Rigidbody.AddForce(force.Vector, ForceMode.VelocityChange);
            }

            receiver.Forces.Clear();
        }
    }
}
