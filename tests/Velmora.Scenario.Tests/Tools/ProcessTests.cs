/*
 * Starts the tools assembly as child processes, to check that play repeats and that saving
 * survives kills and rival writers. Each test goes through Start, which redirects standard output,
 * and reads what the children print or leave in a TestFolder. One test compares two playthroughs;
 * the other two run the keep-saving command, killing it at random moments or reading its file
 * while two copies write.
 */
using System.Diagnostics;
using System.Text.Json;
using Velmora.Content;

namespace Velmora.Tests;

/// <summary>What can only be shown with the tools running as processes of their own.</summary>
public sealed class ProcessTests
{
    /// <summary>
    /// Split among the savers: 200 / 4 gives each chain 50 kills to check, and KillSavers starts a
    /// 51st process to check the 50th.
    /// </summary>
    private const int Kills = 200;
    private const int SaversAtOnce = 4;

    /// <summary>Enough to meet the file mid-write many times over, if a reader ever could.</summary>
    private const int SavesSeen = 1_000;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Fact]
    public async Task One_seed_gives_the_same_hash_in_two_processes_on_every_level()
    {
        var runs = await Task.WhenAll(PlayEveryLevel(), PlayEveryLevel());

        // Equal runs prove little if both came out empty, so the number of lines and the hash in
        // each are checked first.
        Assert.Equal(GameBuild.LevelFiles(GameBuild.DefaultDataFolder).Length, runs[0].Length);
        Assert.All(runs[0], line => Assert.Contains(" hash=", line));
        Assert.Equal(runs[0], runs[1]);
    }

    [Fact]
    public Task A_process_killed_while_saving_leaves_the_old_progress_or_the_new() =>
        Task.WhenAll(Enumerable.Range(0, SaversAtOnce).Select(seed => Task.Run(() => KillSavers(new Random(seed)))));

    [Fact]
    public void Two_processes_saving_into_one_folder_never_show_a_reader_part_of_the_file()
    {
        using var folder = new TestFolder();
        var file = folder.PathOf(SaveDataService.FileName);
        Process[] savers = [Start("keep-saving", folder.Path), Start("keep-saving", folder.Path)];
        try
        {
            // The output is drained because a full pipe would block a saver, and the file would
            // then stop changing.
            foreach (var saver in savers)
                _ = saver.StandardOutput.BaseStream.CopyToAsync(Stream.Null, TestContext.Current.CancellationToken);

            HashSet<string> seen = [];
            Assert.True(SpinWait.SpinUntil(() => File.Exists(file), Patience));
            for (var watch = Stopwatch.StartNew(); seen.Count < SavesSeen && watch.Elapsed < Patience;)
            {
                var text = File.ReadAllText(file);
                Assert.True(IsProgress(text), $"A reader found \"{text}\".");
                seen.Add(text);
            }

            Assert.Equal(SavesSeen, seen.Count);
            Assert.DoesNotContain(savers, saver => saver.HasExited);
        }
        finally
        {
            foreach (var saver in savers)
            {
                saver.Kill();
                saver.WaitForExit();
                saver.Dispose();
            }
        }
    }

    /// <summary>Each saver loads what the one before it left: its last finished save, or the one after.</summary>
    private static void KillSavers(Random dice)
    {
        using var folder = new TestFolder();
        var lastFinished = 0;
        for (var kills = 0; kills <= Kills / SaversAtOnce; kills++)
        {
            using var saver = Start("keep-saving", folder.Path);
            // Waiting for two lines means that the load is known and one save is reported before
            // the random spin and the kill.
            var found = saver.StandardOutput.ReadLine();
            var firstSaved = saver.StandardOutput.ReadLine();
            Thread.SpinWait(dice.Next(100_000));
            saver.Kill();
            saver.WaitForExit();

            // A kill can fall after a save lands but before its number is printed: with 41 printed
            // last, the next process may find 41 or 42.
            Assert.Contains(found, new[] { $"{lastFinished}", $"{lastFinished + 1}" });
            // What was still in the pipe is read after the exit; if no line is left, the first
            // save was the last one reported.
            lastFinished = int.Parse(Lines(saver.StandardOutput.ReadToEnd()).LastOrDefault() ?? firstSaved!);
        }
    }

    private static async Task<string[]> PlayEveryLevel()
    {
        using var player = Start("play", "--level", "all", "--seed", "7", "--data", GameBuild.DefaultDataFolder);
        return Lines(await player.StandardOutput.ReadToEndAsync());
    }

    private static Process Start(params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [Path.Join(AppContext.BaseDirectory, "Velmora.Tools.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
        })!;

    /// <summary>
    /// An empty or cut-off text makes the parser throw, which counts here as not being progress.
    /// </summary>
    private static bool IsProgress(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            return json.RootElement.TryGetProperty("Data", out var data) && data.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static string[] Lines(string text) =>
        text.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
}
