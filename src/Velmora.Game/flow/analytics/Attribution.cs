namespace Velmora;

/// <summary>An install-attribution service.</summary>
public interface IAttribution
{
    void Connect();

    void SendEvent(string key, string? value);
}

/// <summary>Writes attribution events to the log, and sends nothing.</summary>
public sealed class LoggedAttribution : IAttribution
{
    public void Connect() => Write("connected");

    public void SendEvent(string key, string? value) => Write(value is null ? key : $"{key} {value}");

    private static void Write(string text) => AnalyticsLog.Write("attribution", text);
}
