using System.Text;
using Velmora.Desktop;

namespace Velmora.Tests;

public sealed class LogFileTests : IDisposable
{
    /// <summary>Long enough after the lines were written to tell that time from theirs.</summary>
    private static readonly TimeSpan Later = TimeSpan.FromMilliseconds(50);

    private static readonly ProgressRoom Plenty = new(() => long.MaxValue);

    private readonly TestFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Each_run_writes_its_log_and_keeps_the_one_before()
    {
        WriteRun("first run", "a warning");
        WriteRun("second run");

        Assert.Equal(["second run"], LogLine.TextsOf(File.ReadAllLines(folder.PathOf(LogFile.Name))));
        Assert.Equal(
            ["first run", "Warning: a warning"],
            LogLine.TextsOf(File.ReadAllLines(folder.PathOf(LogFile.PreviousName))));
    }

    [Fact]
    public void Each_line_carries_the_time_it_was_written_at_not_the_time_it_reached_the_disk()
    {
        var disk = new ManualResetEventSlim();
        var file = new MemoryStream();
        List<(DateTime Before, DateTime After)> moments = [];
        using (var log = new LogFile(
            () =>
            {
                // The writer is held up until every line has been written, and a while after.
                disk.Wait();
                return file;
            },
            Plenty))
        {
            foreach (var text in (string[])["first", "second", "third"])
            {
                var before = DateTime.Now;
                log.Write(new LogEntry(LogLevel.Message, text));
                moments.Add((before, DateTime.Now));
            }

            Thread.Sleep(Later);
            disk.Set();
        }

        var lines = Encoding.UTF8.GetString(file.ToArray())
            .Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(moments.Count, lines.Length);
        for (var i = 0; i < lines.Length; i++)
        {
            // To the millisecond, which the clock may have passed since.
            var time = LogLine.Read(lines[i]).Time;
            Assert.InRange(time, moments[i].Before.AddMilliseconds(-1), moments[i].After);
        }
    }

    /// <summary>
    /// What may stand at the name of the last run's log or of the one before it, and what the next run makes of it. It
    /// writes a log only where a file or nothing stands once links are followed, and keeps only a file as the log
    /// before; it never opens anything else, which could hold it up. A pipe in the log's own place is taken away, as a
    /// save replaces one in the progress's place. What a link leads to is left as it is.
    /// </summary>
    [Theory]
    [InlineData(LogFile.Name, Stand.File, Stand.File, Stand.File)]
    [InlineData(LogFile.Name, Stand.Nothing, Stand.File, Stand.Nothing)]
    [InlineData(LogFile.Name, Stand.Pipe, Stand.File, Stand.Nothing)]
    [InlineData(LogFile.Name, Stand.LinkToPipe, Stand.LinkToPipe, Stand.Nothing)]
    [InlineData(LogFile.Name, Stand.Folder, Stand.Folder, Stand.Nothing)]
    [InlineData(LogFile.Name, Stand.LinkToNothing, Stand.LinkToFile, Stand.Nothing)]
    [InlineData(LogFile.Name, Stand.LinkToFile, Stand.File, Stand.LinkToFile)]
    [InlineData(LogFile.PreviousName, Stand.Pipe, Stand.File, Stand.File)]
    [InlineData(LogFile.PreviousName, Stand.LinkToPipe, Stand.File, Stand.File)]
    [InlineData(LogFile.PreviousName, Stand.Folder, Stand.File, Stand.Folder)]
    public void A_run_writes_its_log_only_where_a_file_or_nothing_stands_and_keeps_only_a_file_as_the_one_before(
        string name, Stand before, Stand log, Stand previous)
    {
        var (path, previousPath) = (folder.PathOf(LogFile.Name), folder.PathOf(LogFile.PreviousName));
        if (name == LogFile.PreviousName)
            folder[LogFile.Name] = "last run";
        Stands.Put(before, folder.PathOf(name), "last run");

        WriteRun("this run");

        Assert.Equal((log, previous), (Stands.Of(path), Stands.Of(previousPath)));
        var isWritten = before is not (Stand.LinkToPipe or Stand.Folder);
        if (isWritten)
            Assert.Equal(["this run"], LogLine.TextsOf(File.ReadAllLines(path)));
        if (previous is Stand.File or Stand.LinkToFile)
            Assert.Equal("last run", File.ReadAllText(previousPath));
        else if (name == LogFile.PreviousName)
            Assert.Equal("last run", File.ReadAllText(path));
    }

    [Fact]
    public void On_a_disk_short_of_room_for_the_progress_no_log_before_is_kept_and_the_log_says_why_in_its_one_line()
    {
        WriteRun("first run");
        WriteRun("second run");

        using (var log = new LogFile(folder.Path, new ProgressRoom(() => ProgressRoom.Kept - 1)))
            log.Write(new LogEntry(LogLevel.Message, "third run"));

        Assert.False(Path.Exists(folder.PathOf(LogFile.PreviousName)));
        Assert.Equal([LogFile.RoomLeft.ToString()], LogLine.TextsOf(File.ReadAllLines(folder.PathOf(LogFile.Name))));
    }

    /// <summary>The disk fills as the log is written, with a little more room than the progress's at first.</summary>
    [Fact]
    public void A_log_that_fills_the_disk_ends_before_it_takes_the_room_kept_for_the_progress_and_says_why()
    {
        const int Spare = 1000;
        var file = new MemoryStream();
        var room = new ProgressRoom(() => ProgressRoom.Kept + Spare - file.Length);

        using (var log = new LogFile(() => file, room))
        {
            for (var i = 0; i < Spare; i++)
                log.Write(new LogEntry(LogLevel.Message, $"line {i}"));
        }

        var written = file.ToArray();
        var lines = Encoding.UTF8.GetString(written).Split(Environment.NewLine)[..^1];
        Assert.Equal(LogFile.RoomLeft.ToString(), LogLine.TextOf(lines[^1]));
        Assert.Equal(Enumerable.Range(0, lines.Length - 1).Select(i => $"line {i}"), LogLine.TextsOf(lines[..^1]));
        var lengthBeforeLast = written.Length - Encoding.UTF8.GetByteCount(lines[^1] + Environment.NewLine);
        Assert.InRange(lengthBeforeLast, 1, Spare);
    }

    /// <summary>Ways in which no log can be written.</summary>
    public enum Unwritable
    {
        FolderIsAFile,
        LogIsAFolder,
        DiskIsFull,
    }

    [Theory]
    [InlineData(Unwritable.FolderIsAFile)]
    [InlineData(Unwritable.LogIsAFolder)]
    [InlineData(Unwritable.DiskIsFull)]
    public void A_log_that_cannot_be_written_costs_the_game_nothing(Unwritable unwritable)
    {
        using var log = Open(unwritable);

        // Nothing is thrown, now or on the way out.
        for (var i = 0; i < 1000; i++)
            log.Write(new LogEntry(LogLevel.Message, $"line {i}"));
    }

    private LogFile Open(Unwritable unwritable)
    {
        switch (unwritable)
        {
            case Unwritable.FolderIsAFile:
                folder["Velmora"] = "";
                return new LogFile(folder.PathOf("Velmora"));
            case Unwritable.LogIsAFolder:
                Directory.CreateDirectory(folder.PathOf(LogFile.Name));
                return new LogFile(folder.Path);
            default:
                Assert.SkipUnless(File.Exists("/dev/full"), "A full disk is played by /dev/full.");
                return new LogFile(() => new FileStream("/dev/full", FileMode.Open, FileAccess.Write), Plenty);
        }
    }

    private void WriteRun(params string[] lines)
    {
        using var log = new LogFile(folder.Path);
        log.Write(new LogEntry(LogLevel.Message, lines[0]));
        for (var i = 1; i < lines.Length; i++)
            log.Write(new LogEntry(LogLevel.Warning, lines[i]));
    }
}
