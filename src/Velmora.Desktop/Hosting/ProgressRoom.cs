namespace Velmora.Desktop;

/// <summary>
/// The room that the game's own files leave free on the disk for the progress, so that a nearly full disk costs the
/// player their log and a quicker launch before it costs them a save.
/// </summary>
/// <param name="free">Tells the bytes free on the disk as it is now.</param>
internal sealed class ProgressRoom(Func<long> free)
{
    /// <summary>
    /// In bytes: two copies of the longest progress that the game reads, since a save writes the new file beside the
    /// old one before it replaces it. Progress takes a few hundred bytes, so this holds them many times over.
    /// </summary>
    public const long Kept = 2L * SaveDataService.MostFileLength;

    /// <summary>On the disk that holds the folder, which must exist by the time the room is asked for.</summary>
    public static ProgressRoom On(string folder) => new(() => FreeOn(folder));

    /// <summary>
    /// In bytes: how much more may be written and still leave the progress its room, and less than 0 where it has less.
    /// </summary>
    public long Spare => free() - Kept;

    private static long FreeOn(string folder)
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // As on a network share that Windows can't measure: the game writes there as it always has.
            return long.MaxValue;
        }
    }
}
