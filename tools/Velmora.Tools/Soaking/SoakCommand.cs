/*
 * Turns the parsed options into a GameSetup and hands it to a static method that plays one Soak to
 * its end. The outcome is an exit code, 0 or 1, and a summary line built from the Soak's own
 * counters, which stay readable after an exception has cut the run short.
 */
using System.CommandLine;

namespace Velmora.Tools;

/// <summary>Runs a <see cref="Soak"/>, and prints what it saw or how to see its failure again.</summary>
public sealed class SoakCommand : Command
{
    private readonly Option<double> minutes = new("--minutes")
    {
        Description = "How much game time to play.",
        DefaultValueFactory = _ => 10,
    };

    private readonly Option<int> seed = new("--seed")
    {
        Description = "The same seed gives the same soak; without it, any.",
        DefaultValueFactory = _ => Random.Shared.Next(),
    };

    private readonly Option<bool> faults = new("--faults")
    {
        Description = "Make a random call from the engine into the game, or a save write, fail now and then.",
    };

    private readonly DataOption data = new();

    public SoakCommand() : base("soak", "Let a monkey play without a window, and fail if the game breaks.")
    {
        Options.Add(minutes.Positive());
        Options.Add(seed);
        Options.Add(faults);
        Options.Add(data);
        SetAction(result => Run(
            result.GetValue(minutes),
            new GameSetup { Seed = result.GetValue(seed), DataFolder = result.GetRequiredValue(data) },
            result.GetValue(faults),
            result.InvocationConfiguration));
    }

    private static int Run(double minutes, GameSetup setup, bool hasFaults, InvocationConfiguration console)
    {
        var soak = new Soak(setup, hasFaults);
        try
        {
            soak.Run(minutes);
        }
        catch (Exception exception)
        {
            console.Error.WriteLine($"failed {Totals()} level={soak.Level}");
            // A SoakException's message says what broke; for other exceptions the type and stack
            // trace are needed too.
            console.Error.WriteLine(exception is SoakException ? exception.Message : exception.ToString());
            return 1;
        }

        // Ordered by screen type, as the dictionary is sorted; a screen that never came up is
        // absent, not shown as 0.
        var visits = soak.Visits.Select(visit => $"{visit.Key.ToString().ToLowerInvariant()}={visit.Value}");
        console.Output.WriteLine($"passed {Totals()} unlocks={soak.Unlocks} {string.Join(' ', visits)}");
        // Warnings leave the exit code at 0, and go to the error stream to keep the summary alone
        // on standard output.
        foreach (var warning in soak.Warnings)
            console.Error.WriteLine(new LogEntry(LogLevel.Warning, warning));
        return 0;

        // Reads the counters when called, so 630 seconds played before a failure print as 10.5
        // minutes, whatever was asked for.
        string Totals() => $"seed={setup.Seed} minutes={soak.Seconds / 60:F1} sittings={soak.Sittings}"
            + (hasFaults ? $" faults={soak.FaultCount} points={soak.ReachedPoints}/{Faults.Kinds}" : "");
    }
}
