using System.Globalization;
using System.Threading.Channels;

namespace Velmora.Desktop;

/// <summary>
/// The run's log as a file beside the progress, where a player without a console can find it. Each line begins with the
/// moment it was written at. It is written off the frame's thread, and a file that cannot be written is simply gone
/// without.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string Name = "Player.log";

    /// <summary>The run before this one's, which is often the one that went wrong.</summary>
    public const string PreviousName = "Player-prev.log";

    /// <summary>How long the last lines may take to reach the disk before the game exits without them.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>In the player's own time, to the millisecond, which orders lines written close together.</summary>
    internal const string TimeFormat = "yyyy-MM-dd HH:mm:ss.fff";

    private readonly Channel<string> unwritten =
        Channel.CreateUnbounded<string>(new UnboundedChannelOptions { SingleReader = true });

    private readonly Task writing;

    public LogFile(string folder)
        : this(() => Open(folder))
    {
    }

    /// <param name="open">Gives the file to write to, or throws if there can be none.</param>
    internal LogFile(Func<Stream> open) => writing = Task.Run(() => WriteAll(open));

    public void Write(LogEntry entry) =>
        unwritten.Writer.TryWrite($"{DateTime.Now.ToString(TimeFormat, CultureInfo.InvariantCulture)} {entry}");

    /// <summary>Writes what the log's reader needs to know of the machine, a line for each thing.</summary>
    public void Describe(IEnumerable<string> lines)
    {
        foreach (var line in lines)
            Write(new LogEntry(LogLevel.Message, line));
    }

    /// <summary>Writes what is left, unless the disk keeps the game waiting. It may be called more than once.</summary>
    public void Dispose()
    {
        unwritten.Writer.TryComplete();
        writing.Wait(Patience);
    }

    private static FileStream Open(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Join(folder, Name);

        // Where the last run's cannot be kept, as when another program holds it open, it is not written over either.
        if (File.Exists(path))
            File.Move(path, Path.Join(folder, PreviousName), overwrite: true);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
    }

    private async Task WriteAll(Func<Stream> open)
    {
        try
        {
            await using var file = new StreamWriter(open());
            while (await unwritten.Reader.WaitToReadAsync())
            {
                while (unwritten.Reader.TryRead(out var line))
                    await file.WriteLineAsync(line);

                // Once for all the lines that have come in: a busy moment costs one write, and a crash loses only those.
                await file.FlushAsync();
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What is written after this point would only pile up.
            unwritten.Writer.TryComplete();
        }
    }
}
