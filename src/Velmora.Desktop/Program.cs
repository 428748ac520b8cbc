using Velmora.Content;

namespace Velmora.Desktop;

internal static class Program
{
    /// <summary>Where progress is kept, with all else that the game writes. The folder need not exist yet.</summary>
    private static string DataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Window.Title);

    private static int Main()
    {
        // Before anything is written, so that a second copy leaves the first one's log and progress alone.
        using var claim = DataFolderClaim.TryTake(DataFolder);
        if (claim is null)
            return Refuse($"{Window.Title} is already running.", log: null);

        StartupProfile.Use(DataFolder);
        using var logFile = new LogFile(DataFolder);
        return Play(logFile) is { } failure ? Refuse(failure, logFile) : 0;
    }

    private static int Refuse(string failure, LogFile? log)
    {
        log?.Write(new LogEntry(LogLevel.Error, failure));
        Console.Error.WriteLine(failure.ReplaceLineEndings(" "));
        Window.ShowFailure(failure);
        return 1;
    }

    /// <summary>Plays until the player quits, or gives the reason why the game cannot go on.</summary>
    private static string? Play(LogFile logFile)
    {
        try
        {
            using var signals = new QuitSignals();

            // Booting takes about as long as opening the window, and needs none.
            var boot = Task.Run(() => new Runtime(GameBuild.Options() with
            {
                PersistentDataFolder = DataFolder,
                Seed = Random.Shared.Next(),
                LogSink = entry =>
                {
                    Print(entry);
                    logFile.Write(entry);
                },
            }));
            using var window = new Window();
            window.SetIcon(TitleArt.Emblem);
            using var runtime = boot.GetAwaiter().GetResult();
            using var host = new WindowHost(window, runtime);
            while (!host.IsClosed && !signals.WasRaised && runtime.Failure is null)
                host.RunFrame();
            return runtime.Failure;
        }
        catch (DisplayException exception)
        {
            return exception.Message;
        }
        catch (Exception exception)
        {
            // Left uncaught, it would end the process without the shutdown that saves the progress.
            return exception.ToString();
        }
    }

    private static void Print(LogEntry entry)
    {
        try
        {
            Console.WriteLine(entry);
        }
        catch (IOException)
        {
            // The terminal has been closed, and the game must still get to save.
        }
    }
}
