namespace Velmora;

/// <summary>The names of the analytics events.</summary>
public static class AnalyticKeys
{
    public const string FirstTap = "first_tap";
    public const string LevelStart = "level_start";
    public const string LevelComplete = "level_complete";
    public const string LevelReplay = "level_replay";
    public const string LevelSkip = "level_skip";
    public const string LevelLose = "level_lose";
}

/// <summary>The names of the analytics events' parameters.</summary>
public static class Params
{
    public const string Value = "value";
    public const string Count = "count";
}
