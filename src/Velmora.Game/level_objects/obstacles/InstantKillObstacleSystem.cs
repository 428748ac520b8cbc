/*
 * Turns the start of a contact with a kill obstacle into a Dead component on the victim, carrying
 * the obstacle's position and splatter flag.
 */
namespace Velmora;

/// <summary>Kills the living bodies that touch a kill obstacle.</summary>
public sealed class InstantKillObstacleSystem : IRunSystem
{
    [Inject] private readonly Filter<InteractionsBuffer, InstantKillObstacle> obstacles = null!;

    public void Run()
    {
        foreach (var entity in obstacles)
        {
            var obstacle = entity.Get<InstantKillObstacle>();
            foreach (var contact in entity.Get<InteractionsBuffer>().Interactions)
            {
                var victim = contact.IncomingEntity;
                // A victim that is already Dead keeps its first KillerPosition and splatter flag,
                // even if it touches another kill obstacle later.
                if (!contact.IsEnter || !victim.Has<DamageableByObstacles>() || victim.Has<Dead>())
                    continue;

                victim.Set(new Dead
                {
                    KillerPosition = obstacle.Transform.Position,
                    IsSplattersNeeded = obstacle.IsSplattersNeeded,
                });
            }
        }
    }
}
