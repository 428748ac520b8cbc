/*
 * Defines the standard events and an implementation that turns each into one log line through
 * AnalyticsLog. AnalyticsEvents calls it with a level's name and number, so the start of level 7
 * reads "level start Level7 7" after the log's prefix.
 */
namespace Velmora;

/// <summary>The platform's own ready-made analytics events.</summary>
public interface IStandardEvents
{
    void FirstInteraction(string name);

    void LevelStart(string name, int number);

    void LevelComplete(string name, int number);

    void LevelFail(string name, int number);

    void LevelSkip(string name, int number);

    void Custom(string name, IReadOnlyDictionary<string, object> values);
}

/// <summary>Writes the standard events to the log, and sends nothing.</summary>
public sealed class LoggedStandardEvents : IStandardEvents
{
    private const string Name = "standard";

    public void FirstInteraction(string name) => AnalyticsLog.Write(Name, $"first interaction {name}");

    public void LevelStart(string name, int number) => AnalyticsLog.Write(Name, $"level start {name} {number}");

    public void LevelComplete(string name, int number) => AnalyticsLog.Write(Name, $"level complete {name} {number}");

    public void LevelFail(string name, int number) => AnalyticsLog.Write(Name, $"level fail {name} {number}");

    public void LevelSkip(string name, int number) => AnalyticsLog.Write(Name, $"level skip {name} {number}");

    /// <summary>
    /// Uses the overload that appends each pair, so a replay of level 7 reads "level_replay
    /// value=7".
    /// </summary>
    public void Custom(string name, IReadOnlyDictionary<string, object> values) =>
        AnalyticsLog.Write(Name, name, values);
}
