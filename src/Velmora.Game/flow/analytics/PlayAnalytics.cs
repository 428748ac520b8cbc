namespace Velmora;

/// <summary>An analytics service that follows how a game is played.</summary>
public interface IPlayAnalytics
{
    void Initialize();

    void SendProgressionEvent(ProgressionStatus status, string level);

    void SendDesignEvent(string eventName, float value);
}

/// <summary>Writes progression and design events to the log, and sends nothing.</summary>
public sealed class LoggedPlayAnalytics : IPlayAnalytics
{
    public void Initialize() => Write("initialised");

    public void SendProgressionEvent(ProgressionStatus status, string level) => Write($"progression {status} {level}");

    public void SendDesignEvent(string eventName, float value) => Write($"design {eventName} {value}");

    private static void Write(string text) => AnalyticsLog.Write("play", text);
}
