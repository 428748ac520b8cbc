using System.Diagnostics;

namespace Velmora.Tests;

/// <summary>What a player or another program may leave at the name of one of the game's files.</summary>
public enum Stand
{
    File,
    Nothing,
    Pipe,
    LinkToPipe,
    Folder,
    LinkToNothing,
    LinkToFile,
}

internal static class Stands
{
    /// <summary>Puts it at the path. What a link leads to lies beside it, named after it.</summary>
    /// <param name="text">What a file holds.</param>
    public static void Put(Stand stand, string path, string text = "")
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Links and pipes are made as on Unix.");
        var target = $"{path}.target";
        switch (stand)
        {
            case Stand.File:
                File.WriteAllText(path, text);
                break;
            case Stand.Pipe:
                MakePipe(path);
                break;
            case Stand.LinkToPipe:
                MakePipe(target);
                File.CreateSymbolicLink(path, target);
                break;
            case Stand.Folder:
                Directory.CreateDirectory(path);
                break;
            case Stand.LinkToNothing:
                File.CreateSymbolicLink(path, target);
                break;
            case Stand.LinkToFile:
                File.WriteAllText(target, text);
                File.CreateSymbolicLink(path, target);
                break;
        }
    }

    /// <summary>What stands at the path now.</summary>
    public static Stand Of(string path)
    {
        var (kind, _, isLink) = Storage.Look(path);
        return (kind, isLink) switch
        {
            (PathKind.File, false) => Stand.File,
            (PathKind.File, true) => Stand.LinkToFile,
            (PathKind.Nothing, false) => Stand.Nothing,
            (PathKind.Nothing, true) => Stand.LinkToNothing,
            (PathKind.Device, false) => Stand.Pipe,
            (PathKind.Device, true) => Stand.LinkToPipe,
            (PathKind.Folder, false) => Stand.Folder,
            _ => throw new InvalidOperationException($"{path} is {kind}."),
        };
    }

    private static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
