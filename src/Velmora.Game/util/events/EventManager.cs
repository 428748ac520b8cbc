namespace Velmora;

/// <summary>A registry of events that are listened to and raised by name.</summary>
public sealed class EventManager : Behaviour
{
    private Dictionary<string, Signal>? events;

    private Dictionary<string, Signal> Events =>
        events ?? throw new InvalidOperationException($"{nameof(Init)} must run before events are used.");

    public void Init() => events ??= [];

    public void StartListening(string eventName, Action listener)
    {
        Events.TryAdd(eventName, new Signal());
        Events[eventName].AddListener(listener);
    }

    public void StopListening(string eventName, Action listener) =>
        Events.GetValueOrDefault(eventName)?.RemoveListener(listener);

    public void TriggerEvent(string eventName) => Events.GetValueOrDefault(eventName)?.Invoke();
}
