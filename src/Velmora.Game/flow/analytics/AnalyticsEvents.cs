/*
 * Turns moments of play into calls on the given analytics service and on a static set of standard
 * events. The level methods differ only in the number, key, progression status and standard event
 * that they hand to Report, which does the sending. FirstTap sends by itself and is held back by
 * its own flag in the save data, not by the end of the game.
 */
namespace Velmora;

/// <summary>
/// The events that the game reports, each to every service in that service's own form. The level events stop once the
/// player has been through the whole game.
/// </summary>
public static class AnalyticsEvents
{
    /// <summary>
    /// Shared by all calls and separate from the service passed in, so these events are logged even
    /// when that service does nothing.
    /// </summary>
    private static readonly IStandardEvents Standard = new LoggedStandardEvents();

    /// <summary>Reported once for each save file.</summary>
    public static void FirstTap(IAnalyticsService analytics, SaveData saveData)
    {
        if (saveData.IsFirstTap)
            return;

        // Set before sending, so a send that throws does not lead to a second report.
        saveData.IsFirstTap = true;
        analytics.SendEvent(AnalyticKeys.FirstTap);
        analytics.SendFBEvent(AnalyticKeys.FirstTap, new Dictionary<string, object>());
        analytics.SendGADesignEvent(AnalyticKeys.FirstTap, saveData.LevelNumber);
        Standard.FirstInteraction(AnalyticKeys.FirstTap);
    }

    public static void LevelStart(IAnalyticsService analytics, SaveData saveData) =>
        Report(analytics, saveData, saveData.LevelNumber, AnalyticKeys.LevelStart, ProgressionStatus.Start,
            Standard.LevelStart);

    public static void LevelComplete(IAnalyticsService analytics, SaveData saveData) =>
        Report(analytics, saveData, saveData.LevelNumber, AnalyticKeys.LevelComplete, ProgressionStatus.Complete,
            Standard.LevelComplete);

    public static void LevelLose(IAnalyticsService analytics, SaveData saveData) =>
        Report(analytics, saveData, saveData.LevelNumber, AnalyticKeys.LevelLose, ProgressionStatus.Fail,
            Standard.LevelFail);

    /// <summary>Reports the level that was skipped, which may stand in for the player's own.</summary>
    public static void LevelSkip(IAnalyticsService analytics, SaveData saveData, int levelNumber) =>
        Report(analytics, saveData, levelNumber, AnalyticKeys.LevelSkip, progression: null, Standard.LevelSkip);

    /// <summary>
    /// The lambda drops the "Level7" style name, since a custom event carries its number under the
    /// "value" parameter instead.
    /// </summary>
    public static void LevelReplay(IAnalyticsService analytics, SaveData saveData) =>
        Report(analytics, saveData, saveData.LevelNumber, AnalyticKeys.LevelReplay, progression: null,
            (_, number) => Standard.Custom(AnalyticKeys.LevelReplay, ValueOf(number)));

    /// <summary>
    /// For level 7 the key goes out with 7, the progression event with "Level7", and the standard
    /// event with both.
    /// </summary>
    private static void Report(
        IAnalyticsService analytics,
        SaveData saveData,
        int number,
        string key,
        ProgressionStatus? progression,
        Action<string, int> sendStandardEvent)
    {
        if (saveData.IsCompleteGame)
            return;

        var name = $"Level{number}";
        analytics.SendEvent(key, number);
        analytics.SendFBEvent(key, ValueOf(number));
        // Skip and replay have no progression status, so they go out as design events with the
        // level number as value.
        if (progression is { } status)
            analytics.SendGAProgressionEvent(status, name);
        else
            analytics.SendGADesignEvent(key, number);
        sendStandardEvent(name, number);
    }

    private static Dictionary<string, object> ValueOf(int levelNumber) => new() { [Params.Value] = levelNumber };
}
