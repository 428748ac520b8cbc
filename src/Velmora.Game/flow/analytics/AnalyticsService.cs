/*
 * Fans the game's events out to attribution, app events and play analytics, each behind an
 * interface whose default only writes to the log. Init starts all three; attribution is connected
 * again whenever the run resumes from a pause. Attribution events sent before the first connection
 * are dropped, while an app event starts its service on demand.
 */
using System.Globalization;

namespace Velmora;

/// <summary>Starts the three outside analytics services and passes the game's events on to them.</summary>
public sealed class AnalyticsService : Behaviour, IAnalyticsService
{
    private IAttribution? attribution;

    /// <summary>The attribution service's key; empty if none is set. A secret, so it is never logged.</summary>
    public string API { private get; init; } = "";

    /// <summary>Obtains the attribution service's instance for a key.</summary>
    public Func<string, IAttribution> GetAttribution { get; init; } = _ => new LoggedAttribution();

    public IAppEvents AppEvents { get; init; } = new LoggedAppEvents();

    public IPlayAnalytics PlayAnalytics { get; init; } = new LoggedPlayAnalytics();

    public void Init()
    {
        // Activates directly only if already initialised; otherwise the callback of StartAppEvents
        // does it.
        if (AppEvents.IsInitialized)
            AppEvents.ActivateApp();
        else
            StartAppEvents();

        ConnectAttribution();
        PlayAnalytics.Initialize();
    }

    public void SendEvent(string key) => attribution?.SendEvent(key, value: null);

    /// <summary>
    /// The invariant culture keeps the text the same whatever the player's regional settings are.
    /// </summary>
    public void SendEvent(string key, int value) => SendEvent(key, value.ToString(CultureInfo.InvariantCulture));

    public void SendEvent(string key, string value) => attribution?.SendEvent(key, value);

    public void SendFBEvent(string key, IReadOnlyDictionary<string, object> values)
    {
        if (!AppEvents.IsInitialized)
            StartAppEvents();
        // Runs straight after the start, without waiting for onFinished.
        AppEvents.LogEvent(key, values);
    }

    public void SendGAProgressionEvent(ProgressionStatus status, string level) =>
        PlayAnalytics.SendProgressionEvent(status, level);

    public void SendGADesignEvent(string eventName, float value) => PlayAnalytics.SendDesignEvent(eventName, value);

    protected override void OnEnable() => Runtime.Current.PauseChanged += OnPauseChanged;

    protected override void OnDisable() => Runtime.Current.PauseChanged -= OnPauseChanged;

    private void OnPauseChanged(bool isPaused)
    {
        if (!isPaused)
            ConnectAttribution();
    }

    private void ConnectAttribution()
    {
        // Replaces the earlier instance, so later events go to the one just connected.
        attribution = GetAttribution(API);
        attribution.Connect();
    }

    /// <summary>
    /// Stops game time while the service's own view covers the game, and sets the scale to 1
    /// afterwards.
    /// </summary>
    private void StartAppEvents() =>
        AppEvents.Initialize(OnAppEventsInitialized, isGameShown => Time.Scale = isGameShown ? 1 : 0);

    private void OnAppEventsInitialized()
    {
        // The callback comes after a failure too, so the flag decides.
        if (AppEvents.IsInitialized)
            AppEvents.ActivateApp();
        else
            Log.Message("Failed to initialise the app events service");
    }
}
