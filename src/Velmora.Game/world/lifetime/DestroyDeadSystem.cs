/*
 * Posts a CreateRequest for the effect, if one is set, and puts a DestroyRequest on the dead
 * entity. CreationSystem and DestroySystem carry these out.
 */
namespace Velmora;

/// <summary>Replaces dead objects by their effects.</summary>
public sealed class DestroyDeadSystem : IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<Dead, DestroyDead> dead = null!;

    public void Run()
    {
        foreach (var entity in dead)
        {
            var remains = entity.Get<DestroyDead>();
            if (remains.EffectId != DestroyDead.NoEffect)
            {
                // The offset turns with the object: after half a turn about Y, (0, 1, 2) becomes
                // (0, 1, -2).
                var offset = remains.Transform.LocalRotation.Rotate(remains.EffectOffset);
                world.Post(new CreateRequest
                {
                    PrefabId = remains.EffectId,
                    Position = remains.Transform.Position + offset,
                    Rotation = Quaternion.Identity,
                    Scale = Vector3.One,
                });
            }

            // Get adds the component when the entity lacks it, so the call itself makes the
            // request.
            entity.Get<DestroyRequest>();
        }
    }
}
