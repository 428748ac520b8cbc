namespace Velmora;

/// <summary>Keeps a save file that can't be read beside it, under a name of its own, for the player to look.</summary>
internal static class UnreadableFile
{
    /// <summary>Moves the file that the path stands for aside, next to any kept before it.</summary>
    /// <returns>Where it is kept now.</returns>
    public static string KeepAside(string path)
    {
        var damaged = Storage.TargetOf(path);
        var keptPath = $"{damaged}.unreadable";
        for (var number = 2; Path.Exists(keptPath); number++)
            keptPath = $"{damaged}.unreadable.{number}";

        File.Move(damaged, keptPath);
        return keptPath;
    }
}
