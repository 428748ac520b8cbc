namespace Velmora.Tools;

/// <summary>
/// What makes a level worth playing: good play is rewarded, holding still is not, and a new player can climb from one
/// level to the next and meets every trap and explosive on the way.
/// </summary>
internal static class Targets
{
    private const int GoodResult = 90;
    private const int PassableResult = 60;
    private const int FirstDemandingLevel = 3;

    /// <summary>In percentage points of the tries finished.</summary>
    private const int LargestFinishedDrop = 30;

    /// <summary>The target that an attempt misses, or null.</summary>
    public static string? MissedBy(Attempt attempt, DriverKind driver, int level, bool isBonus) => driver switch
    {
        DriverKind.Best when !attempt.Reaches(GoodResult) => $"good play must reach {GoodResult}",
        DriverKind.Straight when level == 1 && !attempt.Reaches(0) => "the first level can't be lost",
        DriverKind.Straight when level >= FirstDemandingLevel && !isBonus && attempt.Reaches(PassableResult) =>
            $"holding still must stay under {PassableResult}",
        _ => null,
    };

    /// <summary>
    /// The targets that a casual player's tries at those levels miss: each level must be finished often enough, the
    /// share finished may not fall much from one ordinary level to the next, and every trap and explosive must act in
    /// some try.
    /// </summary>
    public static IEnumerable<string> MissedBy(List<LevelRuns> played, DriverKind driver)
    {
        if (driver != DriverKind.Casual)
            yield break;

        LevelRuns? previous = null;
        foreach (var runs in played)
        {
            var (share, least) = (runs.FinishedPercent, LeastFinishedPercent(runs));
            if (share < least)
                yield return Missed(runs, $"a new player must finish {least} % of the tries, not {share} %");
            if (!runs.IsBonus && previous is { FinishedPercent: var before } && before - share > LargestFinishedDrop)
                yield return Missed(runs, $"a new player finishes {share} % of the tries, after {before} %");
            if (runs.IdleHazards() is [_, ..] idle)
                yield return Missed(runs, $"a new player must meet every trap and explosive, {NeverMet(idle)}");
            if (!runs.IsBonus)
                previous = runs;
        }
    }

    private static int LeastFinishedPercent(LevelRuns runs) => runs.IsBonus ? 90 : runs.Number switch
    {
        <= 5 => 80,
        <= 10 => 60,
        _ => 40,
    };

    private static string NeverMet(IdlePiece[] idle) => $"not {string.Join(", ", idle)}";

    private static string Missed(LevelRuns runs, string target) => $"Level {runs.Number} misses a target: {target}.";

    private static bool Reaches(this Attempt attempt, int result) =>
        attempt.Outcome == Outcome.Completed && attempt.Result >= result;
}

/// <summary>The tries at one level in one run of the command.</summary>
internal sealed class LevelRuns(int number)
{
    public int Number => number;

    public bool IsBonus { get; set; }

    public List<Attempt> Attempts { get; } = [];

    public int FinishedPercent =>
        Attempts is [] ? 0 : 100 * Attempts.Count(attempt => attempt.Outcome == Outcome.Completed) / Attempts.Count;

    /// <summary>The traps and explosives that acted in none of the tries.</summary>
    public IdlePiece[] IdleHazards()
    {
        if (Attempts is [])
            return [];

        IEnumerable<IdlePiece> idle = Attempts[0].Idle.Where(piece => piece.IsHazard);
        foreach (var attempt in Attempts)
            idle = idle.Intersect(attempt.Idle);
        return [.. idle];
    }
}
