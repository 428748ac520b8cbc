using System.Text;
using Velmora.Desktop;

namespace Velmora.Tests;

public sealed class LogFileTests : IDisposable
{
    /// <summary>Long enough after the lines were written to tell that time from theirs.</summary>
    private static readonly TimeSpan Later = TimeSpan.FromMilliseconds(50);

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
        using (var log = new LogFile(() =>
        {
            // The writer is held up until every line has been written, and a while after.
            disk.Wait();
            return file;
        }))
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
                return new LogFile(() => new FileStream("/dev/full", FileMode.Open, FileAccess.Write));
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
