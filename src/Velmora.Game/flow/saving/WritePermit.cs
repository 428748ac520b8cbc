namespace Velmora;

/// <summary>
/// Whether this copy of the game may write the save file. It may not where the file was left alone at the start, where
/// the data folder is not its own, or where another copy has saved there since this one last read or wrote the file.
/// </summary>
internal sealed class WritePermit
{
    /// <summary>What the file held when this copy last read or wrote it; none when there was no file.</summary>
    private byte[]? seen;

    /// <summary>Why the file is left alone for the rest of the run, in a few words; null while it may be.</summary>
    public string? Refusal { get; private set; }

    /// <summary>The first reason is the one the player hears.</summary>
    /// <returns>Whether this is the first.</returns>
    public bool Refuse(string cause)
    {
        if (Refusal is not null)
            return false;

        Refusal = cause;
        return true;
    }

    public void Saw(byte[]? contents) => seen = contents;

    /// <summary>
    /// Makes sure, before a write, that the data folder is still held and that the file is still the one this copy
    /// knows. One that is gone since, as when the player deleted it, holds nobody's progress.
    /// </summary>
    /// <returns>False where another copy has saved there since, whose progress must stay.</returns>
    /// <exception cref="StorageException">When the data folder is not held, and nothing may be written.</exception>
    public bool Confirm(string path)
    {
        Runtime.Current.Options.DataFolderClaim?.Confirm();
        byte[]? found;
        try
        {
            found = SaveFileReader.Read(path);
        }
        catch (InvalidDataException)
        {
            // Larger than this copy ever writes.
            return false;
        }

        return found is null || (seen is not null && found.AsSpan().SequenceEqual(seen));
    }
}
