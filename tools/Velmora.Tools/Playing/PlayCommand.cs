/*
 * Plays the chosen levels without a window, once per seed with a new game each time, and turns the
 * results into an exit code. Run reads a level's data once, and Play makes one attempt with it,
 * prints its line and adds it to that level's LevelRuns. With --targets, single attempts are
 * judged inside Play and the collected runs at the end. A failed attempt or missed target clears
 * one flag without stopping the loop, and the command then returns 1.
 */
using System.CommandLine;
using Velmora.Content;

namespace Velmora.Tools;

/// <summary>Plays levels without a window and prints a line for each attempt.</summary>
public sealed class PlayCommand : Command
{
    private const string AllLevels = "all";

    private readonly Option<string> level = new("--level")
    {
        Description = $"A level's number, or \"{AllLevels}\".",
        DefaultValueFactory = _ => AllLevels,
    };

    private readonly Option<DriverKind> driver = new("--driver") { Description = "Who steers." };
    private readonly Option<int> seed = new("--seed") { Description = "The same seed gives the same run." };

    private readonly Option<int> seeds = new("--seeds")
    {
        Description = "How many seeds to play each level with, counting up from the first.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<bool> targets = new("--targets")
    {
        Description = "Also fail if a level is too hard for the best driver or too easy for the straight one, "
            + "or if the casual one finishes it too seldom or never meets one of its traps and explosives.",
    };

    private readonly DataOption data = new();

    public PlayCommand() : base("play", "Play levels through the pointer, without a window.")
    {
        Options.Add(level);
        Options.Add(driver.OneOf<DriverKind>());
        Options.Add(seed);
        Options.Add(seeds.Positive());
        Options.Add(targets);
        Options.Add(data);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var (wanted, dataFolder) = (arguments.GetRequiredValue(level), arguments.GetRequiredValue(data));
        var levelCount = GameBuild.LevelFiles(dataFolder).Length;
        // Level numbers start at 1 and are compared as text, so "3" finds level 3, but "03" finds
        // nothing and ends in the error below.
        var levels = Enumerable.Range(1, levelCount).Where(number => wanted is AllLevels || wanted == $"{number}");
        if (!levels.Any())
        {
            arguments.InvocationConfiguration.Error.WriteLine(
                $"There is no level \"{wanted}\": the game has {levelCount}.");
            return 1;
        }

        var (firstSeed, isAllWell, kind) = (arguments.GetValue(seed), true, arguments.GetValue(driver));
        var reader = new ContentReader(dataFolder);
        List<LevelRuns> played = [];
        foreach (var number in levels)
        {
            // The files are indexed from 0, so level 1 is file 0. Play reports null data as an
            // error, once per seed.
            var levelData = LevelData.TryRead(reader, GameBuild.LevelFiles(dataFolder)[number - 1]);
            var runs = new LevelRuns(number);
            for (var i = 0; i < arguments.GetValue(seeds); i++)
            {
                // A first seed of 5 with three seeds plays 5, 6 and 7.
                var setup = new GameSetup { Level = number, Seed = firstSeed + i, DataFolder = dataFolder };
                // The &= still calls Play after a failure, so later attempts are played and
                // reported too.
                isAllWell &= Play(setup, levelData, arguments, runs);
            }

            played.Add(runs);
        }

        if (arguments.GetValue(targets))
        {
            // Waits until all levels are played, because a casual player's share finished is
            // compared with that of the ordinary level before.
            foreach (var target in Targets.MissedBy(played, kind))
            {
                arguments.InvocationConfiguration.Error.WriteLine(target);
                isAllWell = false;
            }
        }

        return isAllWell ? 0 : 1;
    }

    /// <summary>False if the game got stuck, logged a warning or an error, or missed a target.</summary>
    private bool Play(GameSetup setup, LevelData? levelData, ParseResult arguments, LevelRuns runs)
    {
        var console = arguments.InvocationConfiguration;
        var (kind, number) = (arguments.GetValue(driver), setup.Level!.Value);
        try
        {
            if (levelData is null)
                throw new InvalidOperationException("Its file can't be read.");
            var game = HeadlessGame.Start(setup);
            runs.IsBonus = game.StaticData.MiniMap.GetCurrentChunkSettings(number)!.BonusLevels.Contains(number);
            Attempt attempt;
            using (game)
                attempt = Attempt.Play(game, Drivers.Create(kind, setup.Seed), levelData);
            // Reached only if play returned normally: an attempt that throws fails the command but
            // does not enter the percentages.
            runs.Attempts.Add(attempt);

            // The log is read after the game is disposed, so entries made while it shuts down
            // count too.
            var faults = game.Log.Where(entry => entry.Level != LogLevel.Message).Select(entry => $"{entry}").ToList();
            if (arguments.GetValue(targets) && Targets.MissedBy(attempt, kind, number, runs.IsBonus) is { } target)
                faults.Add($"Level {number} misses a target: {target}.");

            console.Output.WriteLine(
                $"level={number} driver={kind.ToString().ToLowerInvariant()} seed={setup.Seed} {attempt}");
            foreach (var fault in faults.Distinct())
                console.Error.WriteLine(fault);
            // A lost level is no failure by itself; getting stuck is, even with nothing in the
            // log.
            return attempt.Outcome != Outcome.Stuck && faults is [];
        }
        catch (Exception exception) when (exception is InvalidOperationException or TimeoutException)
        {
            console.Error.WriteLine($"Can't play level {number}. {exception.Message}");
            return false;
        }
    }
}
