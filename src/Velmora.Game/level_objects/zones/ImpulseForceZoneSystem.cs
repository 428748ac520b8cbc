/*
 * Adds one impulse to the force list of each body with a MovementReceiver on the pass in which its
 * contact with the zone begins; staying inside adds nothing more.
 */
namespace Velmora;

/// <summary>Kicks the bodies that enter an impulse zone.</summary>
public sealed class ImpulseForceZoneSystem : IRunSystem
{
    [Inject] private readonly Filter<InteractionsBuffer, ImpulseForceZone> zones = null!;

    public void Run()
    {
        foreach (var entity in zones)
        {
            var zone = entity.Get<ImpulseForceZone>();
            // Normalising leaves the strength to Force alone: a Direction of (0, 5, 0) with Force
            // 8 kicks upwards at 8.
            var kick = new MovementForce(
                zone.MovementForceId,
                zone.Direction.Normalized,
                zone.Force,
                ForceApplyMode.SingleLast,
                MovementType.Impulse);

            foreach (var contact in entity.Get<InteractionsBuffer>().Interactions)
            {
                if (contact.IsEnter && contact.IncomingEntity.Has<MovementReceiver>())
                    contact.IncomingEntity.Get<MovementReceiver>().Forces.Add(kick);
            }
        }
    }
}
