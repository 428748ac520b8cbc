using System.Globalization;
using System.Threading.Channels;

namespace Velmora.Desktop;

/// <summary>
/// The run's log as a file beside the progress, where a player without a console can find it. Each line begins with the
/// moment it was written at. It is written off the frame's thread, a file that cannot be written is simply gone
/// without, and on a nearly full disk it ends before it takes the room kept for the progress.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string Name = "Player.log";

    /// <summary>The run before this one's, which is often the one that went wrong.</summary>
    public const string PreviousName = "Player-prev.log";

    /// <summary>
    /// The last line of a log that would leave the progress less than its room on the disk. It takes the place of the
    /// lines that don't fit, and is the one line that may go into that room.
    /// </summary>
    internal static readonly LogEntry RoomLeft =
        new(LogLevel.Warning, "The disk is nearly full, so the log stops here and leaves the room to the progress.");

    /// <summary>How long the last lines may take to reach the disk before the game exits without them.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>In the player's own time, to the millisecond, which orders lines written close together.</summary>
    internal const string TimeFormat = "yyyy-MM-dd HH:mm:ss.fff";

    private readonly Channel<string> unwritten =
        Channel.CreateUnbounded<string>(new UnboundedChannelOptions { SingleReader = true });

    private readonly Task writing;

    public LogFile(string folder)
        : this(folder, ProgressRoom.On(folder))
    {
    }

    internal LogFile(string folder, ProgressRoom room)
        : this(() => Open(folder, room), room)
    {
    }

    /// <param name="open">Gives the file to write to, or throws if there can be none.</param>
    /// <param name="room">What the disk has room for, asked each time lines come in.</param>
    internal LogFile(Func<Stream> open, ProgressRoom room) => writing = Task.Run(() => WriteAll(open, room));

    public void Write(LogEntry entry) => unwritten.Writer.TryWrite(Stamped(entry));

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

    private static FileStream Open(string folder, ProgressRoom room)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Join(folder, Name);
        if (OwnFile.MakeWay(path) is { } obstacle)
            throw new StorageException(obstacle);

        // Where the disk is short of room, the last run's is written over and the one before it taken away. Where the
        // last run's cannot be kept, as when another program holds it open, it is not written over either.
        var previous = Path.Join(folder, PreviousName);
        if (room.Spare < 0)
            OwnFile.Remove(previous);
        else if (Storage.Look(path).Kind is PathKind.File)
            File.Move(path, previous, overwrite: true);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
    }

    private static string Stamped(LogEntry entry) =>
        $"{DateTime.Now.ToString(TimeFormat, CultureInfo.InvariantCulture)} {entry}";

    private async Task WriteAll(Func<Stream> open, ProgressRoom room)
    {
        try
        {
            await using var file = new StreamWriter(open());
            var isFull = false;
            while (!isFull && await unwritten.Reader.WaitToReadAsync())
            {
                // In bytes, asked of the disk once for all the lines that have come in, and less each line's.
                var spare = room.Spare;
                while (!isFull && unwritten.Reader.TryRead(out var line))
                {
                    spare -= file.Encoding.GetByteCount(line) + file.Encoding.GetByteCount(file.NewLine);
                    isFull = spare < 0;
                    await file.WriteLineAsync(isFull ? Stamped(RoomLeft) : line);
                }

                // Once for all the lines that have come in: a busy moment costs one write, and a crash loses only those.
                await file.FlushAsync();
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The game goes on without its log.
        }
        finally
        {
            // What is written after the log has ended would only pile up.
            unwritten.Writer.TryComplete();
        }
    }
}
