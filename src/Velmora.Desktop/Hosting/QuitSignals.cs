namespace Velmora.Desktop;

/// <summary>
/// Turns Ctrl+C, a closed terminal and SIGTERM into a request to quit, so that the game can save first.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool wasRaised;

    public QuitSignals() =>
        registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool WasRaised => wasRaised;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    // A second signal is let through, so that a game that hangs can still be stopped.
    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !wasRaised;
        wasRaised = true;
    });
}
