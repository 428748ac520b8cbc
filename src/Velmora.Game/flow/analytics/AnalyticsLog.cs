namespace Velmora;

/// <summary>The log line that the local analytics services write in place of sending an event.</summary>
internal static class AnalyticsLog
{
    public static void Write(string service, string text) => Log.Message($"Analytics ({service}): {text}");

    public static void Write(string service, string key, IReadOnlyDictionary<string, object> values) =>
        Write(service, key + string.Concat(values.Select(pair => $" {pair.Key}={pair.Value}")));
}
