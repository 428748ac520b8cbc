/*
 * Renders the title emblem into icon files in one folder, printing each path once its file is
 * written, and tells success from failure by the exit code.
 */
using System.CommandLine;
using Velmora.Content;

namespace Velmora.Tools;

/// <summary>Writes the emblem that the window shows as the icons of the players' builds, kept with the code.</summary>
public sealed class IconsCommand : Command
{
    private readonly Argument<string> folder = new("DIR")
    {
        Description = "Where the icons go; by default the source tree's, where the build takes them.",
        DefaultValueFactory = _ => SourceTree.PathOf(ProgramIcons.SourceFolder),
    };

    public IconsCommand() : base("icons", "Write the emblem as the icons of the players' builds.")
    {
        Arguments.Add(folder);
        SetAction(Run);
    }

    private int Run(ParseResult result)
    {
        var console = result.InvocationConfiguration;
        try
        {
            Directory.CreateDirectory(result.GetRequiredValue(folder));
            // Files is a lazy iterator, so each icon is encoded just before it is written; a
            // failure midway leaves the earlier ones in place, already overwritten.
            foreach (var (name, bytes) in ProgramIcons.Files(TitleArt.Emblem))
            {
                var path = Path.Join(result.GetRequiredValue(folder), name);
                File.WriteAllBytes(path, bytes);
                console.Output.WriteLine(path);
            }

            return 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only file and permission errors end as a message and exit code 1; others pass
            // through.
            console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
