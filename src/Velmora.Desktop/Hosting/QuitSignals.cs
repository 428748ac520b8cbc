namespace Velmora.Desktop;

/// <summary>
/// Turns Ctrl+C, a closed terminal and SIGTERM into a request to quit, so that the game can save first.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private readonly TaskCompletionSource shutdown = new();
    private volatile bool wasRaised;

    public QuitSignals() =>
        registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool WasRaised => wasRaised;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
        shutdown.TrySetResult();
    }

    // Every one is caught: a launcher often passes on a signal that the game has had already.
    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        wasRaised = true;

        // When its console is closed, Windows ends the process as soon as this returns.
        if (OperatingSystem.IsWindows())
            shutdown.Task.Wait();
    });
}
