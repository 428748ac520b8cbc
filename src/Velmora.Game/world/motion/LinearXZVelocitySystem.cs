/*
 * Overwrites X and Z at each run, which discards what collisions or forces did to them, and
 * carries Y over.
 */
namespace Velmora;

/// <summary>Keeps bodies at their constant horizontal velocity.</summary>
public sealed class LinearXZVelocitySystem : IRunSystem
{
    [Inject] private readonly Filter<Ref<Rigidbody>, LinearXZVelocity> movers = null!;

    public void Run()
    {
        foreach (var entity in movers)
        {
            var motion = entity.Get<LinearXZVelocity>();
            if (!motion.IsEnabled)
                continue;

            var body = entity.Get<Ref<Rigidbody>>().Value;
            var speed = motion.VelocityModificator * motion.Velocity;
            // The direction is not normalized: X 1 and Z 1 at speed 3 give about 4.24 overall.
            body.Velocity = new Vector3(motion.DirectionX * speed, body.Velocity.Y, motion.DirectionZ * speed);
        }
    }
}
