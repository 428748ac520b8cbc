namespace Velmora;

public enum LevelBonusType
{
    None = 0,
    Count = 1,
    UnitTier = 2,
}

/// <summary>One gate, as the score sees it.</summary>
public sealed class LevelBonus(Entity entity, float positionZ)
{
    public Entity Entity => entity;

    public float PositionZ => positionZ;

    public bool IsVisited { get; set; }
}

/// <summary>Gates that are offered side by side, of which the squad can take one.</summary>
public sealed class LevelBonusesGroup
{
    public OrderedDictionary<Entity, LevelBonus> LevelBonuses { get; } = new(2);

    public void Add(Entity gate, Transform place) => LevelBonuses.Add(gate, new LevelBonus(gate, place.Position.Z));

    public bool Contains(Entity gate) => LevelBonuses.ContainsKey(gate);

    public void MarkAsVisited(Entity gate) => LevelBonuses[gate].IsVisited = true;

    public LevelBonusType GetVisitedLevelBonusType() => FirstVisited() switch
    {
        { Entity: var gate } when gate.Has<CountIncrementer>() => LevelBonusType.Count,
        { Entity: var gate } when gate.Has<UnitTierSwitcher>() => LevelBonusType.UnitTier,
        _ => LevelBonusType.None,
    };

    /// <summary>The gate that gives a squad of that size the most, among those of the kind the player took.</summary>
    public LevelBonus? GetBest(long unitsCount) => GetVisitedLevelBonusType() switch
    {
        LevelBonusType.Count => BestCountGate(unitsCount),
        LevelBonusType.UnitTier => BestTierGate(),
        _ => BestCountGate(unitsCount) ?? BestTierGate(),
    };

    private LevelBonus? FirstVisited() => LevelBonuses.Values.FirstOrDefault(bonus => bonus.IsVisited);

    private LevelBonus? BestCountGate(long unitsCount) => LevelBonuses.Values
        .Where(bonus => bonus.Entity.Has<CountIncrementer>())
        .MaxBy(bonus => bonus.Entity.Get<CountIncrementer>().ApplyTo(unitsCount));

    /// <summary>A visited gate displaces the higher ones listed before it, but not those after it.</summary>
    private LevelBonus? BestTierGate()
    {
        LevelBonus? best = null;
        var bestTier = UnitTier.None;
        foreach (var bonus in LevelBonuses.Values.Where(bonus => bonus.Entity.Has<UnitTierSwitcher>()))
        {
            var tier = bonus.Entity.Get<UnitTierSwitcher>().UnitTier;
            if (tier > bestTier || bonus.IsVisited)
                (best, bestTier) = (bonus, tier);
        }

        return best;
    }
}
