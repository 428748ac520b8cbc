/*
 * Turns authored score rows into lookup tables, one by unit tier and one by level name. Init must
 * run before either is of use: until then the tier table is empty and each level gets the default
 * percentage.
 */
using System.Text.Json.Serialization;

namespace Velmora;

/// <summary>What a unit is worth at the finish, and what share of a level's best score counts as full.</summary>
public sealed class ScoreData
{
    private Dictionary<string, int> customMaxScorePercentPerLevel = [];

    /// <summary>The authored rows behind <see cref="ScorePerUnitTier"/>.</summary>
    [JsonPropertyName("scorePerUnitTier")]
    public required ScorePerUnitTier[] TierScores { get; init; }

    [Positive]
    public required int DefaultMaxScorePercent { get; init; }

    public LevelMaxScoreOverride[] MaxScorePercentOverrides { get; init; } = [];

    public Dictionary<UnitTier, int> ScorePerUnitTier { get; private set; } = [];

    /// <summary>
    /// Two rows with the same tier or level name make ToDictionary throw, so a duplicate stops
    /// initialisation instead of silently replacing a value.
    /// </summary>
    public void Init()
    {
        ScorePerUnitTier = TierScores.ToDictionary(row => row.UnitTier, row => row.Score, new UnitTierComparer());
        customMaxScorePercentPerLevel =
            MaxScorePercentOverrides.ToDictionary(level => level.LevelName, level => level.MaxScorePercent);
    }

    /// <summary>
    /// With a default of 80 and one override of 60 for LV3, LV3 gives 60 and LV4 gives 80.
    /// </summary>
    public int GetMaxScorePercent(string levelName) =>
        customMaxScorePercentPerLevel.GetValueOrDefault(levelName, DefaultMaxScorePercent);
}

public sealed class ScorePerUnitTier
{
    public required UnitTier UnitTier { get; init; }

    [Positive]
    public required int Score { get; init; }
}

public sealed class LevelMaxScoreOverride
{
    public required string LevelName { get; init; }

    [Positive]
    public required int MaxScorePercent { get; init; }
}
