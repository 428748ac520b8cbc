namespace Velmora.Engine;

/// <summary>
/// The border between the engine and a callback: what the callback throws is logged, and the frame goes on.
/// </summary>
internal static class Guard
{
    /// <summary>Lets a test's fault hook throw here, as the call that follows would.</summary>
    public static void MayFail(FaultPoint point) => Runtime.FaultHook?.Invoke(point);

    public static void Run<TState>(TState state, Action<TState> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
