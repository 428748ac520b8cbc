/*
 * Turns each beginning collision with a Pusher of at least MassToPush into an impulse in the
 * pushable's own force list. The body itself is not moved here; the forces are additive, so two
 * pushers in one pass leave two entries.
 */
namespace Velmora;

/// <summary>Tosses pushable objects away from the pushers that bump into them. Several at once push harder.</summary>
public sealed class PushableSystem : IRunSystem
{
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly Filter<InteractionsBuffer, Pushable> pushables = null!;

    public void Run()
    {
        foreach (var entity in pushables)
        {
            var pushable = entity.Get<Pushable>();
            foreach (var contact in entity.Get<InteractionsBuffer>().Interactions)
            {
                if (!contact.IsCollisionEnter || !contact.IncomingEntity.Has<Pusher>())
                    continue;

                var pusher = contact.IncomingEntity.Get<Pusher>().Rigidbody;
                // Has is asked first because Get adds a missing component, and a blank receiver
                // has no force list to add to.
                if (pusher.Mass >= pushable.MassToPush && entity.Has<MovementReceiver>())
                    entity.Get<MovementReceiver>().Forces.Add(Push(pushable.Rigidbody, pusher));
            }
        }
    }

    private MovementForce Push(Rigidbody pushed, Rigidbody pusher)
    {
        var tuning = staticData.Break;
        var away = (pushed.Position - pusher.Position) with { Y = tuning.PushableTossingDirectionY };
        // Speed counts without its direction: mass 10 with factor 2 and speed 3 with factor 4 give
        // 20 + 12 = 32.
        var intensity = pusher.Mass * tuning.PushableForceMassFactor
            + pusher.Velocity.Length() * tuning.PushableForceVelocityFactor;
        return new MovementForce(
            MovementForceId.Pushing, away.Normalized, intensity, ForceApplyMode.Additive, MovementType.Impulse);
    }
}
