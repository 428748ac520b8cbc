using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>
/// Sends what SDL has to say, as when the display goes away, to the game's log, where a player's report carries it.
/// </summary>
internal static unsafe class SdlMessages
{
    private static Action<LogEntry>? sink;

    /// <remarks>It is the first call into SDL, and so the one that finds whether SDL can be loaded at all.</remarks>
    /// <exception cref="DisplayException">SDL can't be loaded.</exception>
    public static void SendTo(Action<LogEntry> log)
    {
        sink = log;
        try
        {
            SDL_SetLogOutputFunction(&Write, 0);
        }
        catch (DllNotFoundException exception)
        {
            throw Window.CannotLoadSdl(exception);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Write(nint state, int category, SDL_LogPriority priority, byte* message)
    {
        var level = priority switch
        {
            >= SDL_LogPriority.SDL_LOG_PRIORITY_ERROR => LogLevel.Error,
            SDL_LogPriority.SDL_LOG_PRIORITY_WARN => LogLevel.Warning,
            _ => LogLevel.Message,
        };
        sink?.Invoke(new LogEntry(level, $"SDL: {Marshal.PtrToStringUTF8((nint)message)}"));
    }
}
