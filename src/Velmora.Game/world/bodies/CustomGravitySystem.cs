/*
 * Remembers a falling speed for each body and, at each run in the air, adds it to the body's
 * forces as a one-step velocity. CustomPhysicsMovementSystem rebuilds velocity from the forces
 * alone, so the speed has to be kept here.
 */
namespace Velmora;

/// <summary>Makes custom-physics bodies fall while they are off the ground.</summary>
public sealed class CustomGravitySystem : IRunSystem
{
    [Inject] private readonly Filter<CustomGravity, Grounded, MovementReceiver, CustomPhysics> bodies = null!;
    private readonly Vector3 gravityDirection = PhysicsWorld.Current.Gravity.Normalized;
    private readonly float gravityAcceleration = PhysicsWorld.Current.Gravity.Length();

    public void Run()
    {
        foreach (var entity in bodies)
        {
            ref var speed = ref entity.Get<CustomGravity>().CurrentGravitySpeed;
            if (entity.Get<Grounded>().IsGrounded)
            {
                speed = 0;
                continue;
            }

            var receiver = entity.Get<MovementReceiver>();
            // Accelerates, then damps: from rest, with gravity 10, drag 1 and a step of 0.02, this
            // gives 0.2 * 0.98 = 0.196. The clamp keeps a large drag from reversing the fall.
            speed = (speed + gravityAcceleration * Time.Step) * Maths.Clamp01(1 - receiver.Rigidbody.Drag * Time.Step);
            receiver.Forces.Add(new MovementForce(
                MovementForceId.Gravity, gravityDirection, speed, ForceApplyMode.Additive, MovementType.Force));
        }
    }
}
