using System.CommandLine;
using System.Diagnostics;
using Velmora.Desktop;

namespace Velmora.Tools;

/// <summary>Measures the game's speed and prints the figures. They depend on the machine, so it judges none.</summary>
public sealed class BenchCommand : Command
{
    private readonly Option<Subject?> only = new("--only") { Description = "Leaves out the other figures." };
    private readonly DataOption data = new();

    public BenchCommand() : base("bench", "Measure crowds, levels, the launch and, with a display, drawn frames.")
    {
        Options.Add(only.OneOf<Subject>());
        Options.Add(data);
        SetAction(result => result.GetValue(only) is { } subject
            ? Measure(subject, result.GetRequiredValue(data), result.InvocationConfiguration)
            : MeasureAll(result.GetRequiredValue(data)));
    }

    private enum Subject
    {
        Crowds,
        Levels,
        Launch,
        Drawing,
    }

    private static int Measure(Subject subject, string dataFolder, InvocationConfiguration console)
    {
        try
        {
            var lines = subject switch
            {
                Subject.Crowds => CrowdBench.Run(dataFolder),
                Subject.Levels => LevelBench.Run(dataFolder),
                Subject.Launch => LaunchBench.Run(dataFolder),
                _ => DrawingBench.Run(dataFolder),
            };
            foreach (var line in lines)
                console.Output.WriteLine(line);
            return 0;
        }
        catch (DisplayException exception)
        {
            console.Output.WriteLine($"No drawn frames. {exception.Message}");
            return 0;
        }
        catch (Exception exception) when (exception is InvalidOperationException or TimeoutException)
        {
            console.Error.WriteLine($"Some figures are missing. {exception.Message}");
            return 1;
        }
    }

    private int MeasureAll(string dataFolder)
    {
        // The launch is measured twice: as the very first, and with what that one leaves for those after it.
        LaunchBench.Profile.Delete();
        Subject[] subjects = [Subject.Crowds, Subject.Levels, Subject.Launch, Subject.Launch, Subject.Drawing];
        var isAllWell = true;
        foreach (var subject in subjects)
            isAllWell &= TryMeasureApart(subject, dataFolder);
        return isAllWell ? 0 : 1;
    }

    /// <summary>A launch, a first level and a peak of memory can only be measured in a fresh process.</summary>
    private bool TryMeasureApart(Subject subject, string dataFolder)
    {
        var tools = typeof(BenchCommand).Assembly.Location;
        using var process = Process.Start("dotnet", [tools, Name, only.Name, $"{subject}", data.Name, dataFolder]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
