namespace Velmora.Engine;

/// <summary>Writes the files that outlive a run, such as the player's progress.</summary>
public static class Storage
{
    /// <summary>
    /// Replaces the file, or makes it and its folder. The old file stays whole until the new one is on the disk, so
    /// dying in between loses nothing.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        Guard.MayFail(FaultPoint.FileWrite);
        var temporary = new FileInfo($"{path}.tmp");
        temporary.Directory?.Create();
        using (var stream = temporary.Create())
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        temporary.MoveTo(path, overwrite: true);
    }
}
