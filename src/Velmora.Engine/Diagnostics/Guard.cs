namespace Velmora.Engine;

/// <summary>
/// The border between the engine and the game's code: what a call across it throws is logged with its stack, and the
/// frame goes on. A test's fault hook is offered each call first, so that it can make the call fail.
/// </summary>
public static class Guard
{
    /// <summary>Calls back with the state, which lets the callback be static; false if it threw.</summary>
    public static bool Run<TState>(FaultPoint point, TState state, Action<TState> callback) =>
        Call(point, state, callback);

    /// <summary>Tells each listener in turn, so that one that fails does not keep the rest from hearing.</summary>
    public static void Tell(FaultPoint point, Action? listeners)
    {
        if (listeners is null)
            return;

        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(point, listener, static listener => listener());
    }

    /// <inheritdoc cref="Tell(FaultPoint, Action?)"/>
    public static void Tell<T>(FaultPoint point, Action<T>? listeners, T value)
    {
        if (listeners is null)
            return;

        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(point, (listener, value), static call => call.listener(call.value));
    }

    /// <inheritdoc cref="Tell(FaultPoint, Action?)"/>
    public static void Tell<T1, T2>(FaultPoint point, Action<T1, T2>? listeners, T1 first, T2 second)
    {
        if (listeners is null)
            return;

        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(point, (listener, first, second), static call => call.listener(call.first, call.second));
    }

    /// <summary>Lets a test's fault hook throw here, inside a call that is guarded.</summary>
    internal static void MayFail(FaultPoint point) => Runtime.FaultHook?.Invoke(point);

    /// <summary>As the public call, for a callback that offers the fault hook at its own place.</summary>
    internal static bool Run<TState>(TState state, Action<TState> callback) => Call(null, state, callback);

    private static bool Call<TState>(FaultPoint? point, TState state, Action<TState> callback)
    {
        try
        {
            if (point is { } at)
                Runtime.FaultHook?.Invoke(at);
            callback(state);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
