namespace Velmora.Tests;

/// <summary>A bare engine on a stepped clock. An error that is logged and not claimed fails the test.</summary>
public sealed class TestRuntime : IDisposable
{
    private readonly List<LogEntry> log = [];

    public TestRuntime(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        Runtime = new Runtime(options with { LogSink = log.Add });
    }

    public Runtime Runtime { get; }

    /// <summary>Puts a new, active object with the given behaviours on the stage.</summary>
    public SceneObject Spawn(params ReadOnlySpan<Behaviour> behaviours) =>
        Runtime.Stage.Add(new SceneObject("Test").With(behaviours));

    /// <summary>Runs frames that each hold exactly one physics step, unless another length is given.</summary>
    public void Frames(int count = 1, double seconds = Time.Step)
    {
        for (var i = 0; i < count; i++)
            Runtime.RunFrame(seconds);
    }

    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / Time.Step));

    /// <summary>Takes the messages of one level out of the log; errors taken so no longer fail the test.</summary>
    public string[] TakeLog(LogLevel level)
    {
        var messages = log.Where(entry => entry.Level == level).Select(entry => entry.Message).ToArray();
        log.RemoveAll(entry => entry.Level == level);
        return messages;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        if (TakeLog(LogLevel.Error) is [_, ..] errors)
            Assert.Fail(string.Join('\n', errors));
    }
}
