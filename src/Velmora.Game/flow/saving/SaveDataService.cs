using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Strangers = System.Collections.Generic.Dictionary<string, System.Text.Json.JsonElement>;

namespace Velmora;

/// <summary>
/// Reads and writes the save file. A failure of either is logged, and the game plays on; what the player loses by it is
/// kept for the menu to tell.
/// </summary>
public sealed class SaveDataService
{
    public const string FileName = "Progress.json";

    /// <summary>In bytes. The progress of a whole game takes a few hundred.</summary>
    public const int MostFileLength = 1 << 20;

    private const int RandomKeyLength = 64;

    private const string SparedFile = "It is left as it is, and this run is not saved.";

    /// <summary>How long a file that another program holds, as a virus scanner or a backup does, is waited for.</summary>
    private static readonly TimeSpan ReadPatience = TimeSpan.FromSeconds(2);

    private static readonly TimeSpan ReadInterval = TimeSpan.FromMilliseconds(100);

    private JsonSerializerOptions jsonSettings = null!;

    /// <summary>Set when the file could not be read: it may well be whole, so this run leaves it as it is.</summary>
    private bool isFileSpared;

    private string loadNews = "";
    private string saveNews = "";

    /// <summary>Set once the player has been told that saves fail, until one succeeds again.</summary>
    private bool isSaveFailureTold;

    /// <summary>While a file is read: the members of its record and of its progress that neither knows.</summary>
    private Strangers? recordStrangers;

    private Strangers? progressStrangers;

    /// <summary>While a file is read: how many members of progress it held that progress knows.</summary>
    private int progressMembersRead;

    public string PathToSaveFile => Path.Join(Runtime.Current.Options.PersistentDataFolder, FileName);

    /// <summary>Whether <see cref="TakeNews"/> has anything to tell.</summary>
    public bool HasNews => loadNews is not "" || saveNews is not "";

    /// <summary>Why the last save failed, in a few words a player can follow; null once one has succeeded.</summary>
    public string? SaveFailure { get; private set; }

    /// <summary>A hand may have written the names in another case, and what it meant is read all the same.</summary>
    public void Init() => jsonSettings = new JsonSerializerOptions
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NoticeStrangers } },
        PropertyNameCaseInsensitive = true,
        Converters =
        {
            new NullTolerantStringConverter(),
            new NullTolerantListConverter<int>(),
            new NullTolerantListConverter<string>(),
            new NullTolerantListConverter<EquippedShopItem>(),
        },
    };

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
            Log.Error($"Can't save progress, as {refusal}. {SparedFile}");
            Spare($"Progress can't be saved: {refusal}.");
        }

        var saveData = Read();
        RehearseSave(saveData);
        return saveData;
    }

    public void Save(SaveData saveData)
    {
        if (isFileSpared)
            return;

        try
        {
            Runtime.Current.Options.DataFolderClaim?.Confirm();
            Storage.Replace(PathToSaveFile, Serialize(saveData));
            (saveNews, isSaveFailureTold, SaveFailure) = ("", false, null);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            FailToSave(exception);
        }
    }

    public string GetKey(SaveData saveData)
    {
        var text = JsonSerializer.SerializeToUtf8Bytes(saveData, jsonSettings);
        return Convert.ToHexStringLower(HMACSHA256.HashData(RandomNumberGenerator.GetBytes(RandomKeyLength), text));
    }

    /// <summary>
    /// What the player has not yet been told of: that the progress was kept aside or can't be saved, and why, in a line
    /// each; empty when there is nothing. Each thing is told once.
    /// </summary>
    public string TakeNews()
    {
        if (saveNews is not "")
            isSaveFailureTold = true;
        var news = string.Join('\n', new[] { loadNews, saveNews }.Where(line => line is not ""));
        (loadNews, saveNews) = ("", "");
        return news;
    }

    private SaveData Read()
    {
        try
        {
            var text = ReadPatiently();
            if (!string.IsNullOrWhiteSpace(text))
                return Parse(text);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"Can't read save file. {exception.Message} {SparedFile}");
            var cause = Storage.Cause(exception, PathToSaveFile) ?? "another program may hold it";
            Spare($"Progress can't be read: {cause}.");
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            Log.Error($"Can't read save file. {exception.Message}");
            KeepUnreadableFile();
        }

        return new SaveData();
    }

    /// <summary>
    /// Reads the record in one pass, and refuses JSON that holds no progress at all: read, it would give fresh progress,
    /// and the next save would write over it. Members that progress does not know come from a later build, and are
    /// skipped where there is progress beside them.
    /// </summary>
    private SaveData Parse(string text)
    {
        try
        {
            var record = JsonSerializer.Deserialize<SaveSignedData>(text, jsonSettings);
            if (record?.Data is null && recordStrangers?.Keys.FirstOrDefault() is { } stranger)
                throw new InvalidDataException($"It holds \"{stranger}\" but no \"Data\", so it is not progress.");
            if (progressMembersRead == 0 && progressStrangers?.Keys.FirstOrDefault() is { } only)
                throw new InvalidDataException($"Its \"Data\" holds \"{only}\" and nothing of progress.");
            return record?.Data ?? new SaveData();
        }
        finally
        {
            (recordStrangers, progressStrangers, progressMembersRead) = (null, null, 0);
        }
    }

    /// <summary>
    /// Lets the records of the file note, as they are read, the members that they don't know, and progress count those
    /// that it does.
    /// </summary>
    private void NoticeStrangers(JsonTypeInfo record)
    {
        if (record.Type == typeof(SaveSignedData))
            record.Properties.Add(StrangersOf(record, () => recordStrangers, found => recordStrangers = found));

        if (record.Type != typeof(SaveData))
            return;

        foreach (var member in record.Properties)
        {
            if (member.Set is { } set)
            {
                member.Set = (progress, value) =>
                {
                    progressMembersRead++;
                    set(progress, value);
                };
            }
        }

        record.Properties.Add(StrangersOf(record, () => progressStrangers, found => progressStrangers = found));
    }

    /// <summary>A member that takes in the ones the record doesn't know, and is never written.</summary>
    private static JsonPropertyInfo StrangersOf(JsonTypeInfo record, Func<Strangers?> get, Action<Strangers> set)
    {
        var strangers = record.CreateJsonPropertyInfo(typeof(Strangers), "Strangers");
        strangers.IsExtensionData = true;
        strangers.Get = _ => get();
        strangers.Set = (_, found) => set((Strangers)found!);
        return strangers;
    }

    private string ReadPatiently()
    {
        for (var watch = Stopwatch.StartNew(); ; Thread.Sleep(ReadInterval))
        {
            try
            {
                return ReadText();
            }
            catch (Exception exception) when (IsFileFailure(exception) && exception is not StorageException
                && watch.Elapsed < ReadPatience)
            {
            }
        }
    }

    /// <returns>Empty when there is no file, or nothing in it.</returns>
    /// <exception cref="StorageException">When the file is a link to anything but a file, or a folder.</exception>
    private string ReadText()
    {
        // Never opened where it is no file, as a pipe holds up the opening until something writes into it.
        if (Storage.ReadableTargetOf(PathToSaveFile) is not { } file)
            return "";

        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > MostFileLength)
            throw new InvalidDataException($"It is {stream.Length} bytes long, more than progress ever takes.");

        using var reader = new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        var text = new char[stream.Length];
        return new string(text, 0, reader.ReadBlock(text));
    }

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private byte[] Serialize(SaveData saveData)
    {
        var record = new SaveSignedData { Key = GetKey(saveData), Data = saveData };
        return JsonSerializer.SerializeToUtf8Bytes(record, jsonSettings);
    }

    /// <summary>Finds out at the start whether progress can be saved at all, so that the player hears at once.</summary>
    private void RehearseSave(SaveData saveData)
    {
        if (isFileSpared)
            return;

        try
        {
            Storage.Rehearse(PathToSaveFile, Serialize(saveData));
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
        SaveFailure = Storage.Cause(exception, PathToSaveFile) ?? "the file can't be written";
        if (!isSaveFailureTold)
            saveNews = $"Progress can't be saved: {SaveFailure}.";
    }

    /// <summary>The first reason to leave the file alone is the one the player hears.</summary>
    private void Spare(string why)
    {
        if (isFileSpared)
            return;

        isFileSpared = true;
        loadNews = $"{why}\nIt is left alone, and this game isn't saved.";
    }

    /// <summary>Moves the file aside under a name of its own. One that can't be moved is never written over.</summary>
    private void KeepUnreadableFile()
    {
        if (isFileSpared)
            return;

        var damaged = Storage.TargetOf(PathToSaveFile);
        var keptPath = $"{damaged}.unreadable";
        for (var number = 2; Path.Exists(keptPath); number++)
            keptPath = $"{damaged}.unreadable.{number}";

        try
        {
            File.Move(damaged, keptPath);
            Log.Message($"The unreadable save file is kept as {keptPath}.");
            loadNews = $"Damaged progress is kept as {Path.GetFileName(keptPath)}.\nPlay starts again from level 1.";
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"Can't keep the unreadable save file. {exception.Message} {SparedFile}");
            Spare("Damaged progress can't be moved aside.");
        }
    }
}
