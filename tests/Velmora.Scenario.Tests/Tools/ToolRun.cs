using System.CommandLine;
using Velmora.Tools;

namespace Velmora.Tests;

/// <summary>How a run of a developer tool ended, and the lines that it printed.</summary>
public sealed record ToolRun(int ExitCode, string[] Lines)
{
    public static ToolRun Of(params string[] arguments)
    {
        using var output = new StringWriter();
        var exitCode = Toolbox.Run(arguments, new InvocationConfiguration { Output = output, Error = output });
        return new ToolRun(exitCode, output.ToString().Split(output.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }
}
