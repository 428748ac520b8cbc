/*
 * Checks that named events reach only their own listeners.
 */
namespace Velmora.Tests;

public sealed class EventManagerTests
{
    [Fact]
    public void A_listener_hears_only_its_event_until_it_stops()
    {
        var (events, count) = (new EventManager(), 0);
        events.Init();
        events.StartListening("win", Count);
        // A repeated Init must keep the listeners already registered, or the count would stay 0.
        events.Init();

        events.TriggerEvent("win");
        events.TriggerEvent("lose");
        events.StopListening("lose", Count);
        events.StopListening("win", Count);
        events.TriggerEvent("win");

        Assert.Equal(1, count);

        void Count() => count++;
    }
}
