namespace Velmora;

/// <summary>A social network's app events.</summary>
public interface IAppEvents
{
    bool IsInitialized { get; }

    /// <param name="onFinished">Called when initialising has ended, well or badly.</param>
    /// <param name="onGameShown">Told false when the service covers the game with a view of its own, then true.</param>
    void Initialize(Action onFinished, Action<bool> onGameShown);

    void ActivateApp();

    void LogEvent(string key, IReadOnlyDictionary<string, object> values);
}

/// <summary>Writes app events to the log, and sends nothing.</summary>
public sealed class LoggedAppEvents : IAppEvents
{
    private const string Name = "app events";

    public bool IsInitialized { get; private set; }

    public void Initialize(Action onFinished, Action<bool> onGameShown)
    {
        IsInitialized = true;
        onFinished();
    }

    public void ActivateApp() => AnalyticsLog.Write(Name, "activated");

    public void LogEvent(string key, IReadOnlyDictionary<string, object> values) =>
        AnalyticsLog.Write(Name, key, values);
}
