using System.CommandLine;
using Velmora.Content;

namespace Velmora.Tools;

/// <summary>Plays levels without a window and prints a line for each attempt.</summary>
public static class PlayCommand
{
    private const string AllLevels = "all";

    public static Command Create()
    {
        var level = new Option<string>("--level")
        {
            Description = $"A level's number, or \"{AllLevels}\".",
            DefaultValueFactory = _ => AllLevels,
        };
        var driver = new Option<DriverKind>("--driver") { Description = "Who steers." };
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same run." };
        var data = new Option<string>("--data")
        {
            Description = "The data folder.",
            DefaultValueFactory = _ => GameBuild.DefaultDataFolder,
        };

        var command = new Command("play", "Plays the game through its pointer, without a window.") { level, driver, seed, data };
        command.SetAction(given => Run(
            given.GetRequiredValue(level),
            given.GetValue(driver),
            new GameSetup { Seed = given.GetValue(seed), DataFolder = given.GetValue(data) },
            given.InvocationConfiguration));
        return command;
    }

    private static int Run(string wantedLevel, DriverKind driver, GameSetup setup, InvocationConfiguration console)
    {
        var levelCount = GameBuild.LevelFiles(setup.DataFolder!).Length;
        var levels = Enumerable.Range(1, levelCount).Where(level => wantedLevel is AllLevels || wantedLevel == $"{level}");
        if (!levels.Any())
        {
            console.Error.WriteLine($"There is no level \"{wantedLevel}\": the game has {levelCount}.");
            return 1;
        }

        var badAttempts = levels.Count(level => !Play(setup with { Level = level }, driver, console));
        return badAttempts == 0 ? 0 : 1;
    }

    /// <summary>False if the game got stuck or logged an error. Losing the level is no fault of the game.</summary>
    private static bool Play(GameSetup setup, DriverKind driver, InvocationConfiguration console)
    {
        try
        {
            var game = HeadlessGame.Start(setup);
            Attempt attempt;
            using (game)
                attempt = Attempt.Play(game, Drivers.Create(driver, setup.Seed));

            console.Output.WriteLine($"level={setup.Level} driver={driver.ToString().ToLowerInvariant()} {attempt}");
            foreach (var entry in game.Log.Where(entry => entry.Level != LogLevel.Message).Distinct())
                console.Error.WriteLine(entry);
            return attempt.Outcome != Outcome.Stuck && game.Errors is [];
        }
        catch (Exception exception) when (exception is InvalidOperationException or TimeoutException)
        {
            console.Error.WriteLine($"Can't play level {setup.Level}. {exception.Message}");
            return false;
        }
    }
}
