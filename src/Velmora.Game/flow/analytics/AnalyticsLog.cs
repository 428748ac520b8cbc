namespace Velmora;

/// <summary>
/// The log line that the local analytics services write in place of sending an event. It says so, so that a player who
/// reads the log sees that nothing went to the network.
/// </summary>
internal static class AnalyticsLog
{
    public static void Write(string service, string text) =>
        Log.Message($"Analytics, kept on this machine ({service}): {text}");

    public static void Write(string service, string key, IReadOnlyDictionary<string, object> values) =>
        Write(service, key + string.Concat(values.Select(pair => $" {pair.Key}={pair.Value}")));
}
