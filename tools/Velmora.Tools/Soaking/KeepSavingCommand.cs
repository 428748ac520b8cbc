using System.CommandLine;

namespace Velmora.Tools;

/// <summary>
/// Does nothing but save, a coin richer each time, so that a test can kill it in the act. It prints the coins that it
/// found, and then the coins of each save that it has finished. Each save is that of a game started afresh, which reads
/// the file first, so that two of these save by turns into one file rather than leave it to whichever wrote it last.
/// </summary>
public sealed class KeepSavingCommand : Command
{
    /// <summary>It does not outlive by much a test that never got to kill it.</summary>
    private const int MostSaves = 100_000;

    private readonly Argument<string> folder = new("DIR");

    public KeepSavingCommand() : base("keep-saving")
    {
        Hidden = true;
        Arguments.Add(folder);
        SetAction(result => Run(result.GetRequiredValue(folder), result.InvocationConfiguration.Output));
    }

    private static void Run(string folder, TextWriter output)
    {
        using var runtime =
            new Runtime(new() { PersistentDataFolder = folder, LogSink = entry => output.WriteLine(entry) });
        for (var i = 0; i < MostSaves; i++)
        {
            var save = Load();
            output.WriteLine(save.CoinsCount++);
            save.SaveToFile();
        }
    }

    private static SaveData Load()
    {
        var service = new SaveDataService();
        service.Init();
        Service<SaveDataService>.Set(service);
        return service.Load();
    }
}
