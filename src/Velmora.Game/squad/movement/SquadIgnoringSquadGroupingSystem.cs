namespace Velmora;

/// <summary>Asks the squad it stands on to stop pulling its units together for a while.</summary>
public struct AddIgnoreSquadGroupingTimeRequest : IRequest
{
    public float IgnoreSquadGroupingTime;
}

/// <summary>Adds up the squads' pauses in grouping and counts them down.</summary>
public sealed class SquadIgnoringSquadGroupingSystem : IRunSystem
{
    private const float NoTimeLeft = 0.0001f;

    [Inject] private readonly Filter<Squad, AddIgnoreSquadGroupingTimeRequest> requests = null!;
    [Inject] private readonly Filter<Squad> squads = null!;

    public void Run()
    {
        foreach (var entity in requests)
        {
            var pause = entity.Get<AddIgnoreSquadGroupingTimeRequest>().IgnoreSquadGroupingTime;
            entity.Get<Squad>().IgnoreSquadGroupingTime += pause;
            entity.Remove<AddIgnoreSquadGroupingTimeRequest>();
        }

        foreach (var entity in squads)
        {
            ref var squad = ref entity.Get<Squad>();
            var timeLeft = squad.IgnoreSquadGroupingTime - Time.Delta;
            squad.IsIgnoringSquadGrouping = timeLeft > NoTimeLeft;
            squad.IgnoreSquadGroupingTime = squad.IsIgnoringSquadGrouping ? timeLeft : 0;
        }
    }
}
