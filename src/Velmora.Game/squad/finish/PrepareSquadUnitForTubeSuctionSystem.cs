/*
 * Goes through the contacts buffered on the finish line and hands each entering unit over once: it
 * queues the flight animation, swaps CustomGravity for SuctionByTube and posts a score request.
 * SuctionByTube brings the unit under TubeSuctionSystem and takes it away from
 * SquadUnitMovementSystem.
 */
namespace Velmora;

/// <summary>Scores each live unit that crosses the finish and hands it over to the tube.</summary>
public sealed class PrepareSquadUnitForTubeSuctionSystem : IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly Filter<InteractionsBuffer, LevelEndPoint> endPoints = null!;

    public void Run()
    {
        foreach (var endPoint in endPoints)
        {
            foreach (var contact in endPoint.Get<InteractionsBuffer>().Interactions)
            {
                // The tag that HandOver adds also guards the score: a unit that enters again is
                // skipped and not counted twice.
                if (contact.IsUnitEntering() && !contact.IncomingEntity.Has<SuctionByTube>())
                    HandOver(contact.IncomingEntity);
            }
        }
    }

    private void HandOver(Entity entity)
    {
        var unit = entity.Get<SquadUnit>();
        unit.BakedAnimator?.Queue(staticData.UnitBakedAnimations.FromRunningToFlying);
        unit.BakedAnimator?.Queue(staticData.UnitBakedAnimations.Flying);
        entity.Get<SuctionByTube>();
        entity.Remove<CustomGravity>();
        world.Post(new UpdateScoreRequest { UnitTier = unit.UnitTier });
    }
}
