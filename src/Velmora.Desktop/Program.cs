using Velmora.Content;

namespace Velmora.Desktop;

internal static class Program
{
    /// <summary>How long an error off the main thread waits for the main one to take over the shutdown.</summary>
    private static readonly TimeSpan TakeOverPatience = TimeSpan.FromSeconds(10);

    private static readonly int MainThread = Environment.CurrentManagedThreadId;

    /// <summary>Set once the main thread has left the game's loop and shut the run down, saving its progress.</summary>
    private static readonly ManualResetEventSlim LoopLeft = new();

    /// <summary>Set once the run has been shut down and its end reported, as the process is about to end.</summary>
    private static readonly ManualResetEventSlim Finished = new();

    private static readonly Failure DisplayGone = new($"The display has gone away, so {Window.Title} saves and closes.");

    /// <summary>An error on another thread, which ends the run as soon as the main thread sees it.</summary>
    private static Failure? crash;

    /// <summary>Where progress is kept, with all else that the game writes. The folder need not exist yet.</summary>
    private static string DataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Window.Title);

    private static int Main()
    {
        // Before all else, for what comes next may call the C library for what an older one doesn't have.
        if (Glibc.Lack(Glibc.Running()) is { } lack)
        {
            // SDL, which would show the box, needs the newer C library too.
            Report(lack, log: null);
            DesktopDialog.Show(Window.Title, lack.Message);
            return 1;
        }

        try
        {
            return Run();
        }
        finally
        {
            Finished.Set();
        }
    }

    private static int Run()
    {
        // Before anything is written, so that a second copy leaves the first one's log and progress alone.
        using var claim = DataFolderClaim.TryTake(DataFolder);
        if (claim is null)
            return Refuse(new Failure($"{Window.Title} is already running."), log: null);

        var withoutProfile = StartupProfile.Use(DataFolder);
        using var logFile = new LogFile(DataFolder);
        logFile.Describe(Machine.Describe());
        if (withoutProfile is not null)
            logFile.Write(new LogEntry(LogLevel.Warning, withoutProfile));
        AppDomain.CurrentDomain.UnhandledException +=
            (_, args) => OnUnhandledException(args.ExceptionObject.ToString() ?? "", logFile);
        if (claim.Refusal is { } refusal)
            Tell(new Failure(Unsaved(refusal)), logFile);

        var failure = Play(claim, logFile);
        failure ??= Volatile.Read(ref crash);
        return failure is null ? 0 : Refuse(failure, logFile);
    }

    /// <summary>A second copy could write over what this one saves, so without a lock, nothing is saved.</summary>
    private static string Unsaved(string refusal) => $"{Window.Title} can't guard its progress from a second copy:\n"
        + $"{refusal}.\nIt plays on, but this game isn't saved.";

    /// <summary>Says why the game ends, wherever a player or a developer may look.</summary>
    private static int Refuse(Failure failure, LogFile? log)
    {
        Tell(failure, log);
        return 1;
    }

    /// <summary>Says what went wrong wherever a player or a developer may look, and waits until it is read.</summary>
    private static void Tell(Failure failure, LogFile? log)
    {
        Report(failure, log);
        Window.ShowFailure(failure.Message);
    }

    private static void Report(Failure failure, LogFile? log)
    {
        var message = failure.Message.ReplaceLineEndings(" ");
        log?.Write(new LogEntry(LogLevel.Error, message));
        if (failure.Reason is { } reason)
            log?.Write(new LogEntry(LogLevel.Error, reason));
        try
        {
            Console.Error.WriteLine(message);
        }
        catch (IOException)
        {
            // The terminal has been closed; the log and the window still say it.
        }
    }

    /// <summary>
    /// Plays until the player quits, or gives the reason why the game cannot go on, with what the shutdown had to
    /// tell besides.
    /// </summary>
    private static Failure? Play(DataFolderClaim claim, LogFile logFile)
    {
        Runtime? runtime = null;
        Failure? failure;
        try
        {
            using var signals = new QuitSignals();
            void Log(LogEntry entry)
            {
                Print(entry);
                logFile.Write(entry);
            }

            // Booting takes about as long as opening the window, and needs none.
            var boot = Task.Run(() => new Runtime(GameBuild.Options() with
            {
                PersistentDataFolder = DataFolder,
                DataFolderClaim = claim,
                Seed = Random.Shared.Next(),
                LogSink = Log,
            }));
            SdlMessages.SendTo(Log);
            using var window = new Window();
            logFile.Describe(window.Describe());
            window.SetIcon(TitleArt.Emblem);
            using (runtime = boot.GetAwaiter().GetResult())
            {
                using var loss = new DisplayLoss(() => OnDisplayLost(runtime, logFile));
                using var host = new WindowHost(window, runtime);
                while (!host.IsClosed && !signals.WasRaised && runtime.Failure is null
                    && Volatile.Read(ref crash) is null)
                    host.RunFrame();
                failure = loss.IsCompositorGone ? DisplayGone
                    : runtime.Failure is { } reason ? Failure.Crash(reason, DataFolder)
                    : Volatile.Read(ref crash);
            }
        }
        catch (DisplayException exception)
        {
            failure = new Failure(exception.Message, exception.Reason);
        }
        catch (Exception exception)
        {
            // Left uncaught, it would end the process without the shutdown that saves the progress.
            failure = Failure.Crash(exception.ToString(), DataFolder);
        }
        finally
        {
            LoopLeft.Set();
        }

        // The shutdown saves last, so what it has to say comes after the rest.
        return runtime?.ShutdownNotice is not { } notice ? failure
            : failure is null ? new Failure(notice)
            : failure with { Message = $"{failure.Message}\n{notice}" };
    }

    /// <summary>
    /// Where the error came from another thread, the main one is asked to end the run as it ends any other, saving first
    /// and saying why, and this waits until it has; otherwise the error is written down here. Either way, the process
    /// then ends as after any other failure.
    /// </summary>
    private static void OnUnhandledException(string exception, LogFile logFile)
    {
        var failure = Failure.Crash(exception, DataFolder);
        if (Environment.CurrentManagedThreadId != MainThread
            && Interlocked.CompareExchange(ref crash, failure, null) is null
            && LoopLeft.Wait(TakeOverPatience))
        {
            // The player is shown why, for as long as they choose to read it.
            Finished.Wait();
        }
        else
        {
            Report(failure, logFile);
            logFile.Dispose();
        }

        Environment.Exit(1);
    }

    /// <summary>Runs where the display died under a call into it, which must not return to the game.</summary>
    private static void OnDisplayLost(Runtime runtime, LogFile logFile)
    {
        Report(DisplayGone, logFile);
        runtime.Dispose();
        if (runtime.ShutdownNotice is { } notice)
            Report(new Failure(notice), logFile);
        logFile.Dispose();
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
