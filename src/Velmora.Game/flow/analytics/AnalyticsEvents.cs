namespace Velmora;

/// <summary>
/// The events that the game reports, each to every service in that service's own form. The level events stop once the
/// player has been through the whole game.
/// </summary>
public static class AnalyticsEvents
{
    private static readonly IStandardEvents Standard = new LoggedStandardEvents();

    /// <summary>Reported once for each save file.</summary>
    public static void FirstTap(IAnalyticsService analytics, SaveData saveData)
    {
        if (saveData.IsFirstTap)
            return;

        saveData.IsFirstTap = true;
        analytics.SendEvent(AnalyticKeys.FirstTap);
        analytics.SendFBEvent(AnalyticKeys.FirstTap, new Dictionary<string, object>());
        analytics.SendGADesignEvent(AnalyticKeys.FirstTap, saveData.LevelNumber);
        Standard.FirstInteraction(AnalyticKeys.FirstTap);
    }

    public static void LevelStart(IAnalyticsService analytics, SaveData saveData) =>
        Report(analytics, saveData, AnalyticKeys.LevelStart, ProgressionStatus.Start, Standard.LevelStart);

    public static void LevelComplete(IAnalyticsService analytics, SaveData saveData) =>
        Report(analytics, saveData, AnalyticKeys.LevelComplete, ProgressionStatus.Complete, Standard.LevelComplete);

    public static void LevelLose(IAnalyticsService analytics, SaveData saveData) =>
        Report(analytics, saveData, AnalyticKeys.LevelLose, ProgressionStatus.Fail, Standard.LevelFail);

    public static void LevelSkip(IAnalyticsService analytics, SaveData saveData) =>
        Report(analytics, saveData, AnalyticKeys.LevelSkip, progression: null, Standard.LevelSkip);

    public static void LevelReplay(IAnalyticsService analytics, SaveData saveData) =>
        Report(analytics, saveData, AnalyticKeys.LevelReplay, progression: null,
            (_, number) => Standard.Custom(AnalyticKeys.LevelReplay, ValueOf(number)));

    private static void Report(
        IAnalyticsService analytics,
        SaveData saveData,
        string key,
        ProgressionStatus? progression,
        Action<string, int> sendStandardEvent)
    {
        if (saveData.IsCompleteGame)
            return;

        var number = saveData.LevelNumber;
        var name = $"Level{number}";
        analytics.SendEvent(key, number);
        analytics.SendFBEvent(key, ValueOf(number));
        if (progression is { } status)
            analytics.SendGAProgressionEvent(status, name);
        else
            analytics.SendGADesignEvent(key, number);
        sendStandardEvent(name, number);
    }

    private static Dictionary<string, object> ValueOf(int levelNumber) => new() { [Params.Value] = levelNumber };
}
