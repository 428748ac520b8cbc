namespace Velmora.Tools;

/// <summary>What makes a level worth playing: good play is rewarded, and holding still is not.</summary>
internal static class Targets
{
    private const int GoodResult = 90;
    private const int PassableResult = 60;
    private const int FirstDemandingLevel = 3;

    /// <summary>The target that an attempt misses, or null.</summary>
    public static string? MissedBy(Attempt attempt, DriverKind driver, int level, bool isBonus) => driver switch
    {
        DriverKind.Best when !attempt.Reaches(GoodResult) => $"good play must reach {GoodResult}",
        DriverKind.Straight when level == 1 && !attempt.Reaches(0) => "the first level can't be lost",
        DriverKind.Straight when level >= FirstDemandingLevel && !isBonus && attempt.Reaches(PassableResult) =>
            $"holding still must stay under {PassableResult}",
        _ => null,
    };

    private static bool Reaches(this Attempt attempt, int result) =>
        attempt.Outcome == Outcome.Completed && attempt.Result >= result;
}
