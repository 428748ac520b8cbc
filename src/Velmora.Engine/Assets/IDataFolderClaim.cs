namespace Velmora.Engine;

/// <summary>
/// A process's hold on the folder where files outlive the run, which keeps other copies of the program from writing
/// there while this one does.
/// </summary>
public interface IDataFolderClaim
{
    /// <summary>Why the folder is not held, so that nothing may be written there; null while it is.</summary>
    string? Refusal { get; }

    /// <summary>
    /// Makes sure that the hold still stands before a write, taking it again where the folder was taken away under it.
    /// </summary>
    /// <exception cref="StorageException">When the hold can't be had: the write must not go ahead.</exception>
    void Confirm();
}
