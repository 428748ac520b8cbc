using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmora.Tests;

/// <summary>
/// The real program as a process of its own, in an environment made for it as a login session would make one, so that
/// nothing in the caller's reaches it by chance. It is followed by its log, however slowly it runs. It leads a session
/// of its own, so that what it starts, as the dialog program that draws its box, is known by that and ends with it.
/// </summary>
internal sealed class RunningProgram : IDisposable
{
    /// <summary>Only there to end a test that has already gone wrong.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private const string Program = "Velmora.dll";

    /// <summary>What SIGKILL is on Linux.</summary>
    private const int KillSignal = 9;

    private static readonly TimeSpan NudgeInterval = TimeSpan.FromSeconds(0.3);

    private readonly BlockingCollection<string> unread = [];
    private readonly ConcurrentQueue<string> log = [];
    /// <summary>
    /// The folder of the user's sockets, made with mode 0700 as a login session makes it. Without one, the Wayland client
    /// library that the window tries first complains on the error stream.
    /// </summary>
    private readonly TestFolder runtimeFolder = new();
    private readonly Process process;

    /// <param name="prefix">Variables as NAME=value, and then any command to start the program through.</param>
    public RunningProgram(string dataHome, params string[] prefix)
        : this([$"XDG_DATA_HOME={dataHome}", .. prefix, "dotnet", Path.Join(AppContext.BaseDirectory, Program)])
    {
    }

    /// <summary>A copy of the program, from another folder.</summary>
    /// <param name="variables">As NAME=value.</param>
    public static RunningProgram From(string folder, string dataHome, params string[] variables) =>
        new([$"XDG_DATA_HOME={dataHome}", .. variables, "dotnet", Path.Join(folder, Program)]);

    /// <param name="command">Variables as NAME=value, which may override the session's, and then the command.</param>
    private RunningProgram(string[] command)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux lets the data folder and the display be redirected.");

        // A test run in the background would hand down its deafness to Ctrl+C. A process that is not the leader of its
        // group, as a child is not, becomes the leader of a new session in place, so that it keeps its id.
        string[] arguments = ["env", "--default-signal=INT", "-i", .. Session(runtimeFolder.Path), .. command];
        process = Process.Start(
            new ProcessStartInfo("setsid", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        process.OutputDataReceived += (_, line) => Receive(line.Data);
        process.BeginOutputReadLine();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>Whether the process is one that the program started, or the program itself, and still runs.</summary>
    public bool Owns(int processId) => GroupOf(processId) == Id;

    /// <summary>The build for Windows, under Wine.</summary>
    /// <param name="variables">As NAME=value.</param>
    public static RunningProgram OnWindows(params string[] variables) =>
        new([.. WindowsBuild.Variables, .. variables, "wine", WindowsBuild.Program]);

    public IEnumerable<string> Log => log;

    /// <summary>What a desktop session hands every program it starts: the caller's search path, home and display.</summary>
    private static IEnumerable<string> Session(string runtimeFolder)
    {
        yield return $"XDG_RUNTIME_DIR={runtimeFolder}";
        foreach (var name in (string[])["PATH", "HOME", "DISPLAY", "XAUTHORITY"])
        {
            if (Environment.GetEnvironmentVariable(name) is { } value)
                yield return $"{name}={value}";
        }
    }

    /// <summary>Reads on to a line with that text, and nudges the game whenever it falls silent before then.</summary>
    /// <returns>The whole line.</returns>
    public string WaitFor(string text, Action? nudge = null)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < Patience && !unread.IsCompleted;)
        {
            if (!unread.TryTake(out var line, NudgeInterval))
                nudge?.Invoke();
            else if (line.Contains(text, StringComparison.Ordinal))
                return line;
        }

        Assert.Fail($"The program never logged \"{text}\":\n{string.Join('\n', log)}");
        return "";
    }

    /// <summary>Whether it is still running after that time.</summary>
    public bool StaysUp(TimeSpan time) => !process.WaitForExit(time);

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        process.WaitForExit();
        return (process.ExitCode, process.StandardError.ReadToEnd());
    }

    /// <summary>Ends the program, and whatever it started that outlives it, as a box does that it left up.</summary>
    public void Dispose()
    {
        // Its id is that of its group too, and a negative id names the whole group.
        Kill(-Id, KillSignal);
        process.WaitForExit();
        SpinWait.SpinUntil(() => !Directory.EnumerateDirectories("/proc").Any(IsOwned), Patience);
        process.Dispose();
        runtimeFolder.Dispose();
    }

    /// <summary>The process group of a running process, or null where it has ended.</summary>
    private static int? GroupOf(int processId)
    {
        try
        {
            // The name in brackets may hold spaces and brackets of its own; the state, the parent and the group follow.
            var status = File.ReadAllText($"/proc/{processId}/stat");
            var fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');
            return fields[0] == "Z" ? null : int.Parse(fields[2]);
        }
        catch (IOException)
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int processId, int signal);

    private bool IsOwned(string processFolder) =>
        int.TryParse(Path.GetFileName(processFolder), out var processId) && Owns(processId);

    private void Receive(string? line)
    {
        if (line is null)
        {
            unread.CompleteAdding();
            return;
        }

        log.Enqueue(line);
        unread.Add(line);
    }
}
