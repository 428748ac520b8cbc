namespace Velmora;

/// <summary>The game's one door to the outside analytics services. No call reports a failure.</summary>
public interface IAnalyticsService
{
    void Init();

    /// <summary>To install attribution.</summary>
    void SendEvent(string key);

    /// <summary>To install attribution.</summary>
    void SendEvent(string key, int value);

    /// <summary>To the social network's app events.</summary>
    void SendFBEvent(string key, IReadOnlyDictionary<string, object> values);

    /// <summary>To game analytics.</summary>
    void SendGAProgressionEvent(ProgressionStatus status, string level);

    /// <summary>To game analytics.</summary>
    void SendGADesignEvent(string eventName, float value);
}

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
