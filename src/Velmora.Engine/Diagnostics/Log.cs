namespace Velmora.Engine;

public enum LogLevel
{
    Message,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message)
{
    /// <summary>The entry as one line of a console.</summary>
    public override string ToString()
    {
        var line = Message.ReplaceLineEndings(" | ");
        return Level == LogLevel.Message ? line : $"{Level}: {line}";
    }
}

/// <summary>The run's log; the host decides where it goes.</summary>
public static class Log
{
    public static void Message(string text) => Runtime.Current.Write(new LogEntry(LogLevel.Message, text));

    public static void Warning(string text) => Runtime.Current.Write(new LogEntry(LogLevel.Warning, text));

    public static void Error(string text) => Runtime.Current.Write(new LogEntry(LogLevel.Error, text));

    internal static void Exception(Exception exception) => Error(exception.ToString());
}
