/*
 * Puts a DestroyRequest on each DamageableByObstacles body whose contact with a destroy obstacle
 * has just begun; Dead is not tested, so a corpse goes the same way.
 */
namespace Velmora;

/// <summary>Removes the bodies that touch a destroy obstacle.</summary>
public sealed class InstantDestroyObstacleSystem : IRunSystem
{
    [Inject] private readonly Filter<InteractionsBuffer, InstantDestroyObstacle> obstacles = null!;

    public void Run()
    {
        foreach (var obstacle in obstacles)
        {
            foreach (var contact in obstacle.Get<InteractionsBuffer>().Interactions)
            {
                if (contact.IsEnter && contact.IncomingEntity.Has<DamageableByObstacles>())
                    contact.IncomingEntity.Get<DestroyRequest>();
            }
        }
    }
}
