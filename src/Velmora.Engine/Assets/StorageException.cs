namespace Velmora.Engine;

/// <summary>A write or a read that was refused before it began, because of what stands in the file's place.</summary>
/// <param name="cause">Why, in a few words a player can follow, as "Progress.json links to a folder".</param>
public sealed class StorageException(string cause) : IOException($"{char.ToUpperInvariant(cause[0])}{cause[1..]}.")
{
    public string Cause { get; } = cause;
}
