/*
 * Adds up points for finishing units and, when CameraFlyingToTube is announced, stores the total
 * in RuntimeData as a percentage of a computed maximum. Init gathers linked gates into groups and
 * sorts them by distance. Run marks visited gates and adds points before it looks at the state
 * change, so those of the same pass still count. MaxScore then replays the groups in order, from
 * the starting unit count and the default tier.
 */
namespace Velmora;

/// <summary>
/// Scores the units that finish, as a percentage of what the best way through the gates would have given.
/// </summary>
public sealed class ScoreSystem : IInitSystem, IRunSystem
{
    [Inject] private readonly StaticData staticData = null!;
    [Inject] private readonly RuntimeData runtimeData = null!;
    [Inject] private readonly Filter<Bonus> gates = null!;
    [Inject] private readonly Filter<VisitedBonusEvent> visits = null!;
    [Inject] private readonly Filter<UpdateScoreRequest> finishers = null!;
    [Inject] private readonly Filter<ChangeGameplayStateEvent> stateChanges = null!;
    private List<LevelBonusesGroup> bonusesGroups = new(20);
    private int startUnitsCount;
    private int currentScore;

    public void Init()
    {
        runtimeData.CurrentLevelResult = 0;
        startUnitsCount = staticData.CrowdLevelStart.UnitsPositions.Length;
        foreach (var gate in gates)
        {
            // Building a group takes in the linked gates too, so a gate that an earlier one has
            // brought in is passed over here.
            if (GroupOf(gate) is null)
                bonusesGroups.Add(GroupAround(gate));
        }

        // MaxScore feeds each count gate the count left by the one before, so order matters: 5
        // units through "add 10" and then "double" would make 30, but 20 the other way round.
        bonusesGroups = [.. bonusesGroups.OrderBy(group => group.LevelBonuses.Values.Max(bonus => bonus.PositionZ))];
    }

    public void Run()
    {
        foreach (var visit in visits)
        {
            var gate = visit.Get<VisitedBonusEvent>().BonusEntity;
            if (GroupOf(gate) is { } group)
                group.MarkAsVisited(gate);
            else
                Log.Warning($"Bonus entity {gate} not found");
        }

        foreach (var finisher in finishers)
            currentScore += staticData.Score.ScorePerUnitTier[finisher.Get<UpdateScoreRequest>().UnitTier];

        if (stateChanges.LeadTo(GameplayState.CameraFlyingToTube))
            runtimeData.CurrentLevelResult = Percentage(currentScore, MaxScore());
    }

    private static LevelBonusesGroup GroupAround(Entity gate)
    {
        var bonus = gate.Get<Bonus>();
        var group = new LevelBonusesGroup();
        group.Add(gate, bonus.Transform);
        foreach (var linked in bonus.LinkedBonuses)
            group.Add(linked.Entity, linked.Transform);
        return group;
    }

    // In whole numbers throughout: in single precision, 30 points of 100 would round up to 31.
    private static int Percentage(long score, long maxScore) =>
        (int)Math.Clamp(maxScore > 0 ? DivideUp(100 * score, maxScore) : 100 * score, 0, 100);

    /// <summary>
    /// Rounds up for a dividend of zero or more and a positive divisor: 7 by 2 is 8 / 2 = 4, and 6
    /// by 2 is 7 / 2 = 3.
    /// </summary>
    private static long DivideUp(long dividend, long divisor) => (dividend + divisor - 1) / divisor;

    private LevelBonusesGroup? GroupOf(Entity gate)
    {
        foreach (var group in bonusesGroups)
        {
            if (group.Contains(gate))
                return group;
        }

        return null;
    }

    private long MaxScore()
    {
        long unitsCount = startUnitsCount;
        var tier = staticData.UnitTiers.DefaultTier;
        foreach (var group in bonusesGroups)
        {
            // GetBest keeps to the kind of gate the player took in this group, so the maximum
            // depends on the route. It returns null for a group with neither a count gate nor a
            // tier gate.
            var gate = group.GetBest(unitsCount)?.Entity
                ?? throw new InvalidOperationException("No entity for bonus found");
            if (gate.Has<CountIncrementer>())
                unitsCount = gate.Get<CountIncrementer>().ApplyTo(unitsCount);
            else
                tier = gate.Get<UnitTierSwitcher>().UnitTier;
        }

        var percent = staticData.Score.GetMaxScorePercent(runtimeData.GetCurrentLevelName());
        // Multiplies before dividing, to lose no fraction early: 20 units at 3 points and 80
        // percent make 4800 / 100 = 48.
        return DivideUp(unitsCount * staticData.Score.ScorePerUnitTier[tier] * percent, 100);
    }
}
