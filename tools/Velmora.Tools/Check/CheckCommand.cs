using System.CommandLine;
using Velmora.Content;

namespace Velmora.Tools;

/// <summary>
/// Loads all authored data as the game does, and lists every fault with its file: once the data is sound, also what a
/// player would see too late.
/// </summary>
public sealed class CheckCommand : Command
{
    private readonly DataOption data = new();

    public CheckCommand() : base("check", "Report every fault of the authored data.")
    {
        Options.Add(data);
        SetAction(result => Run(result.GetRequiredValue(data), result.InvocationConfiguration.Output));
    }

    private static int Run(string dataFolder, TextWriter output)
    {
        using var runtime = new Runtime(new RuntimeOptions { Assets = GameBuild.Assets() });
        var reader = new ContentReader(dataFolder);
        if (GameData.TryRead(reader) is { } staticData && reader.Faults.Count == 0)
        {
            foreach (var level in reader.All<LevelData>())
            {
                foreach (var (subject, fault) in new Sightlines(level, staticData.CrowdMovement).Faults())
                    reader.Report(subject, fault);
            }
        }

        foreach (var fault in reader.Faults)
            output.WriteLine(fault);
        output.WriteLine($"Faults found: {reader.Faults.Count}");
        return reader.Faults.Count == 0 ? 0 : 1;
    }
}
