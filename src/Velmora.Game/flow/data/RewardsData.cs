/*
 * Answers what a level pays from a table that Init builds out of the authored overrides, falling
 * back to the default reward.
 */
namespace Velmora;

/// <summary>The coins that completing a level pays.</summary>
public sealed class RewardsData
{
    /// <summary>
    /// Empty until Init runs, so every level pays the default before that. Names match by exact
    /// case.
    /// </summary>
    private Dictionary<string, int> customRewardPerLevel = [];

    [NotNegative]
    public required int DefaultReward { get; init; }

    public LevelRewardOverride[] RewardOverrides { get; init; } = [];

    public void Init() =>
        customRewardPerLevel = RewardOverrides.ToDictionary(level => level.LevelName, level => level.Reward);

    public int GetReward(string levelName) => customRewardPerLevel.GetValueOrDefault(levelName, DefaultReward);
}

public sealed class LevelRewardOverride
{
    public required string LevelName { get; init; }

    [NotNegative]
    public required int Reward { get; init; }
}
