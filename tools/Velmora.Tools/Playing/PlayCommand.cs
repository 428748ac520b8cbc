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
    private readonly DataOption data = new();

    public PlayCommand() : base("play", "Play levels through the pointer, without a window.")
    {
        Options.Add(level);
        Options.Add(driver);
        Options.Add(seed);
        Options.Add(data);
        SetAction(result => Run(
            result.GetRequiredValue(level),
            result.GetValue(driver),
            new GameSetup { Seed = result.GetValue(seed), DataFolder = result.GetRequiredValue(data) },
            result.InvocationConfiguration));
    }

    private static int Run(string wantedLevel, DriverKind driver, GameSetup setup, InvocationConfiguration console)
    {
        var levelCount = GameBuild.LevelFiles(setup.DataFolder!).Length;
        var levels = Enumerable.Range(1, levelCount)
            .Where(level => wantedLevel is AllLevels || wantedLevel == $"{level}");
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
