/// <summary>
/// Loaded into the real program by the runtime, when a test names this assembly among its startup hooks: once the file
/// that the environment names appears, a thread of its own throws, as a fault in any work off the main thread would.
/// The runtime wants the type by this name, outside any namespace.
/// </summary>
internal static class StartupHook
{
    public const string FaultFileVariable = "VELMORA_TESTS_FAULT_FILE";

    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(0.1);

    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(FaultFileVariable) is not { } faultFile)
            return;

        var fault = new Thread(() =>
        {
            while (!File.Exists(faultFile))
                Thread.Sleep(PollInterval);
            throw new InvalidOperationException($"A fault on a thread of its own, for {faultFile}.");
        });
        fault.IsBackground = true;
        fault.Start();
    }
}
