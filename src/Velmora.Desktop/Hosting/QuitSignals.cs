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

    // Every one is caught: a launcher often passes on a signal that the game has had already.
    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        wasRaised = true;
    });
}
