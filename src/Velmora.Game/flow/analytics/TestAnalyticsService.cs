/*
 * Meets the analytics interface with empty bodies, so callers can run their reporting code without
 * this service sending, logging or storing an event.
 */
namespace Velmora;

/// <summary>Analytics that go nowhere.</summary>
public sealed class TestAnalyticsService : IAnalyticsService
{
    public void Init() { }

    public void SendEvent(string key) { }

    public void SendEvent(string key, int value) { }

    public void SendFBEvent(string key, IReadOnlyDictionary<string, object> values) { }

    public void SendGAProgressionEvent(ProgressionStatus status, string level) { }

    public void SendGADesignEvent(string eventName, float value) { }
}
