namespace Velmora.Tools;

/// <summary>
/// What makes a level worth playing: good play is rewarded, holding still is not, and every trap and explosive
/// comes into play for a new player.
/// </summary>
internal static class Targets
{
    public const string HazardsAct = "a casual player must meet every trap and explosive in some run";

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

    /// <summary>The traps and explosives that acted in none of the attempts, where a driver is meant to meet them.</summary>
    public static IdlePiece[] IdleHazards(List<Attempt> attempts, DriverKind driver)
    {
        if (driver != DriverKind.Casual || attempts is [])
            return [];

        IEnumerable<IdlePiece> idle = attempts[0].Idle.Where(piece => piece.IsHazard);
        foreach (var attempt in attempts)
            idle = idle.Intersect(attempt.Idle);
        return [.. idle];
    }

    private static bool Reaches(this Attempt attempt, int result) =>
        attempt.Outcome == Outcome.Completed && attempt.Result >= result;
}
