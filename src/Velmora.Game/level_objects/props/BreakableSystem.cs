/*
 * Reads the contacts of each breakable and reacts only to a Breaker of at least MassToBreak. An
 * enter that is not a collision makes the body non-kinematic, so it can already give way. A
 * collision spawns one chunk set per BrokenPart, throws the chunks and puts a DestroyRequest on
 * the object, which also ends the loop over its remaining contacts.
 */
namespace Velmora;

/// <summary>Loosens a breakable object as a heavy breaker comes near, and shatters it when one strikes.</summary>
public sealed class BreakableSystem : IRunSystem
{
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly EcsEntityGameObjectFactory factory = null!;
    [Inject] private readonly Filter<InteractionsBuffer, Breakable> breakables = null!;

    public void Run()
    {
        foreach (var entity in breakables)
        {
            var breakable = entity.Get<Breakable>();
            foreach (var contact in entity.Get<InteractionsBuffer>().Interactions)
            {
                // A broken object stands until the frame's update, which may be several physics steps away.
                if (entity.Has<DestroyRequest>())
                    break;
                if (!contact.IsEnter || !contact.IncomingEntity.Has<Breaker>())
                    continue;

                var breaker = contact.IncomingEntity.Get<Breaker>();
                if (breaker.Rigidbody.Mass < breakable.MassToBreak)
                    continue;

                if (contact.IsCollisionEnter)
                {
                    Shatter(breakable, breaker);
                    entity.Get<DestroyRequest>();
                }
                else
                {
                    breakable.Rigidbody.IsKinematic = false;
                }
            }
        }
    }

    private void Shatter(in Breakable breakable, in Breaker breaker)
    {
        var body = breakable.Rigidbody;
        // Worked out once, so all chunks get the same impulse; a lighter chunk therefore leaves
        // faster than a heavy one.
        var impulse = Blow(body.Position, breaker) * breakable.ImpulseMultiplier;
        foreach (var part in breakable.BrokenParts)
        {
            var set = factory.Create(
                part.VariantsIds.RandomObject(), body.Position, body.Rotation, body.Transform.LocalScale);
            foreach (var chunk in set.Entity.Get<Broken>().Rigidbodies)
                chunk.AddForce(impulse, ForceMode.Impulse);
        }
    }

    private Vector3 Blow(Vector3 target, in Breaker breaker)
    {
        var tuning = staticData.Break;
        var from = breaker.IsCustomPosition ? breaker.CustomPosition : breaker.Rigidbody.Position;
        // Y is replaced before normalising, so the height difference between the two does not
        // count. With a horizontal distance of 5 and a tossing Y of 5 the chunks rise at 45
        // degrees; a closer breaker sends them more steeply.
        var away = (target - from) with { Y = tuning.BreakableTossingDirectionY };
        return away.Normalized * (breaker.Rigidbody.Mass * tuning.BreakableForceMassFactor
            + breaker.Rigidbody.Velocity.Length() * tuning.BreakableForceVelocityFactor);
    }
}
