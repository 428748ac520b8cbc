using System.Text.Json;

namespace Velmora;

/// <summary>
/// Reads and writes the save file. A failure of either is logged, and the game plays on; what the player loses by it is
/// kept for the menu to tell, and for the game to say as it closes.
/// </summary>
public sealed class SaveDataService
{
    public const string FileName = "Progress.json";

    /// <summary>In bytes. The progress of a whole game takes a few hundred.</summary>
    public const int MostFileLength = 1 << 20;

    private const string LeftAsItIs = "It is left as it is, and this run is not saved.";

    private const string OvertakenCause = "another copy of the game has saved its own since";

    private readonly SaveNews news = new();
    private readonly WritePermit permit = new();
    private SaveFormat format = null!;

    public string PathToSaveFile => Path.Join(Runtime.Current.Options.PersistentDataFolder, FileName);

    /// <summary>Whether <see cref="TakeNews"/> has anything to tell.</summary>
    public bool HasNews => news.HasNews;

    /// <summary>
    /// Why the progress of this game is not kept, in a few words a player can follow: the file is left alone, or the
    /// last save failed. Null while it is kept.
    /// </summary>
    public string? UnsavedReason => permit.Refusal ?? news.SaveFailure;

    public void Init() => format = new SaveFormat();

    /// <summary>
    /// Fresh progress if the file is missing, empty or damaged; a damaged file, or one that holds something other than
    /// progress, is kept aside. A file that can't be read is kept as it is, and the progress of the run stays in
    /// memory. Where the data folder is not this copy's to write, or a save can't be written there, the player hears of
    /// it at once, and not only after playing.
    /// </summary>
    public SaveData Load()
    {
        if (Runtime.Current.Options.DataFolderClaim?.Refusal is { } refusal)
        {
            Log.Error($"Can't save progress, as {refusal}. {LeftAsItIs}");
            LeaveAlone($"Progress can't be saved: {refusal}.", refusal);
        }

        var saveData = Read();
        RehearseSave(saveData);
        return saveData;
    }

    /// <summary>Writes nothing where another copy has saved since: its progress stays, and this one's goes.</summary>
    public void Save(SaveData saveData)
    {
        if (permit.Refusal is not null)
            return;

        try
        {
            if (!permit.Confirm(PathToSaveFile))
            {
                Log.Error($"Can't save progress, as another copy of the game has saved since. {LeftAsItIs}");
                LeaveAlone("Another copy of the game has saved its progress here.", OvertakenCause);
                return;
            }

            var contents = format.Write(saveData);
            Storage.Replace(PathToSaveFile, contents);
            permit.Saw(contents);
            news.Saved();
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            FailToSave(exception);
        }
    }

    public string GetKey(SaveData saveData) => format.KeyOf(saveData);

    /// <summary>
    /// What the player has not yet been told of: that the progress was kept aside or can't be saved, and why, in a line
    /// each; empty when there is nothing. Each thing is told once.
    /// </summary>
    public string TakeNews() => news.Take();

    private SaveData Read()
    {
        try
        {
            var contents = SaveFileReader.Read(PathToSaveFile);
            permit.Saw(contents);
            if (contents is not null && SaveFileReader.TextOf(contents) is var text && !string.IsNullOrWhiteSpace(text))
                return format.Read(text);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"Can't read save file. {exception.Message} {LeftAsItIs}");
            var cause = Storage.Cause(exception, PathToSaveFile) ?? "another program may hold it";
            LeaveAlone($"Progress can't be read: {cause}.", cause);
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            Log.Error($"Can't read save file. {exception.Message}");
            KeepUnreadableFile();
        }

        return new SaveData();
    }

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Finds out at the start whether progress can be saved at all, so the player hears at once.</summary>
    private void RehearseSave(SaveData saveData)
    {
        if (permit.Refusal is not null)
            return;

        try
        {
            Storage.Rehearse(PathToSaveFile, format.Write(saveData));
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            FailToSave(exception);
        }
    }

    /// <summary>Logs it, and keeps why for the player, told once, and again only after a save has succeeded.</summary>
    private void FailToSave(Exception exception)
    {
        Log.Error($"Can't write save file. {exception.Message}");
        news.SaveFailed(Storage.Cause(exception, PathToSaveFile) ?? "the file can't be written");
    }

    /// <param name="why">What the player reads on the menu.</param>
    /// <param name="cause">What the player reads as the game closes, in a few words.</param>
    private void LeaveAlone(string why, string cause)
    {
        if (permit.Refuse(cause))
            news.LeftAlone(why);
    }

    /// <summary>A file that can't be moved is never written over.</summary>
    private void KeepUnreadableFile()
    {
        if (permit.Refusal is not null)
            return;

        try
        {
            var keptPath = UnreadableFile.KeepAside(PathToSaveFile);
            permit.Saw(null);
            Log.Message($"The unreadable save file is kept as {keptPath}.");
            news.KeptAside(keptPath);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"Can't keep the unreadable save file. {exception.Message} {LeftAsItIs}");
            LeaveAlone("Damaged progress can't be moved aside.", "damaged progress can't be moved aside");
        }
    }
}
