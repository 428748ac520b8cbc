namespace Velmora.Desktop;

/// <summary>
/// Keeps a second copy of the game off the progress while this one runs. The claim is a lock on a file beside the
/// progress, which the system lets go of however the process ends.
/// </summary>
internal sealed class DataFolderClaim : IDisposable
{
    public const string FileName = "Progress.lock";

    private readonly FileStream? file;

    private DataFolderClaim(FileStream? file) => this.file = file;

    /// <summary>
    /// Makes the folder if need be, and claims it unless another copy of the game has. Once it is claimed, nothing else
    /// writes the progress, so what copies that died while saving left behind is removed.
    /// </summary>
    /// <returns>None when another copy holds the folder.</returns>
    public static DataFolderClaim? TryTake(string folder)
    {
        var path = Path.Join(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // On Unix, .NET keeps to the sharing with an advisory lock.
            var claim = new DataFolderClaim(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
            Storage.RemoveLeftovers(Path.Join(folder, SaveDataService.FileName));
            return claim;
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Where no file can be made, no progress can be kept either, and there is nothing to guard.
            return new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
