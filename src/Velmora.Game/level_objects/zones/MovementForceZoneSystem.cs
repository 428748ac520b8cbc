/*
 * Adds a force to the list of each accepted body on every pass in which its contact counts as a
 * stay, so the push ends when the contact does.
 */
namespace Velmora;

/// <summary>Pushes the bodies that stay in a force zone.</summary>
public sealed class MovementForceZoneSystem : IRunSystem
{
    [Inject] private readonly Filter<InteractionsBuffer, MovementForceZone> zones = null!;

    public void Run()
    {
        foreach (var entity in zones)
        {
            var zone = entity.Get<MovementForceZone>();
            var direction = zone.WorldDirection;
            foreach (var contact in entity.Get<InteractionsBuffer>().Interactions)
            {
                if (!contact.IsStay || !ActsOn(zone, contact.IncomingEntity))
                    continue;

                var receiver = contact.IncomingEntity.Get<MovementReceiver>();
                // With Force 10, drag 2 and a step of 0.02 the push becomes 10 * 1.04 = 10.4.
                var intensity = zone.IsIgnoreDrag ? zone.Force * (1 + receiver.Rigidbody.Drag * Time.Step) : zone.Force;
                receiver.Forces.Add(new MovementForce(
                    zone.MovementForceId, direction, intensity, ForceApplyMode.SingleLast, MovementType.Force));
            }
        }
    }

    /// <summary>
    /// The receiver test also guards Run, whose Get would otherwise add a blank receiver to the
    /// body.
    /// </summary>
    private static bool ActsOn(in MovementForceZone zone, Entity body) =>
        body.Has<MovementReceiver>()
        && (zone.Mode != MovementForceZoneMode.CustomPhysicsOnly || body.Has<CustomPhysics>());
}
