namespace Velmora.Desktop;

/// <summary>
/// Keeps a second copy of the game off the progress while this one runs. The claim is a lock on a file beside the
/// progress, which the system lets go of however the process ends.
/// </summary>
internal sealed class DataFolderClaim : IDataFolderClaim, IDisposable
{
    public const string FileName = "Progress.lock";

    private readonly string folder;
    private readonly string path;
    private FileStream? file;

    private DataFolderClaim(string folder)
    {
        this.folder = folder;
        path = Path.Join(folder, FileName);
    }

    public string? Refusal { get; private set; }

    /// <summary>
    /// Makes the folder if need be, and claims it unless another copy of the game has. Once it is claimed, nothing else
    /// writes the progress, so what copies that died while saving left behind is removed. A claim that can't be had for
    /// another reason is returned refused, and nothing may be written.
    /// </summary>
    /// <returns>None when another copy holds the folder.</returns>
    public static DataFolderClaim? TryTake(string folder)
    {
        var claim = new DataFolderClaim(folder);
        try
        {
            claim.file = claim.Lock();
        }
        catch (HeldException)
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            claim.Refusal = Storage.Cause(exception, claim.path) ?? $"{FileName} can't be made";
            return claim;
        }

        Storage.RemoveLeftovers(Path.Join(folder, SaveDataService.FileName));
        return claim;
    }

    /// <summary>
    /// A lock whose file was taken away, with the folder or alone, keeps no other copy off: it is taken again, and the
    /// claim is lost for good where another copy has taken it first.
    /// </summary>
    public void Confirm()
    {
        if (Refusal is { } refusal)
            throw new StorageException(refusal);
        if (IsInPlace())
            return;

        try
        {
            var renewed = Lock();
            file?.Dispose();
            file = renewed;
            Log.Warning($"{FileName} was taken away while the game ran, so it is locked again.");
        }
        catch (HeldException)
        {
            file?.Dispose();
            Refusal = $"another copy of {Window.Title} holds it now";
            throw new StorageException(Refusal);
        }
    }

    public void Dispose() => file?.Dispose();

    /// <summary>Windows keeps a file that is held from being removed, and its folder with it.</summary>
    private bool IsInPlace() => file is null || Storage.IsAt(file.SafeFileHandle, path);

    /// <exception cref="HeldException">When another copy holds the lock.</exception>
    private FileStream Lock()
    {
        Directory.CreateDirectory(folder);

        // What is not a file can't be locked, and a pipe would hold up the opening for ever.
        if (Storage.ObstacleAt(path) is { } obstacle)
            throw new StorageException(obstacle);

        try
        {
            // On Unix, .NET keeps to the sharing with an advisory lock.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (Storage.Look(path).Kind is PathKind.File
            && Storage.Cause(exception, path) is null)
        {
            throw new HeldException();
        }
    }

    private sealed class HeldException : Exception;
}
