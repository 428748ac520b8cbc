using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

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

    /// <summary>The error of a full disk, as .NET reports it on Linux and macOS alike, and on Windows.</summary>
    private const int UnixNoSpace = 28;

    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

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

    public string PathToSaveFile => Path.Join(Runtime.Current.Options.PersistentDataFolder, FileName);

    /// <summary>Whether <see cref="TakeNews"/> has anything to tell.</summary>
    public bool HasNews => loadNews is not "" || saveNews is not "";

    public void Init() => jsonSettings = new JsonSerializerOptions
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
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
    /// memory.
    /// </summary>
    public SaveData Load()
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
            Spare(exception is UnauthorizedAccessException
                ? "Progress can't be read: access is denied."
                : "Progress can't be read: another program may hold it.");
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            Log.Error($"Can't read save file. {exception.Message}");
            KeepUnreadableFile();
        }

        return new SaveData();
    }

    public void Save(SaveData saveData)
    {
        if (isFileSpared)
            return;

        try
        {
            var record = new SaveSignedData { Key = GetKey(saveData), Data = saveData };
            Storage.Replace(PathToSaveFile, JsonSerializer.SerializeToUtf8Bytes(record, jsonSettings));
            (saveNews, isSaveFailureTold) = ("", false);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"Can't write save file. {exception.Message}");
            if (!isSaveFailureTold)
                saveNews = $"Progress can't be saved: {Cause(exception)}.";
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

    /// <summary>
    /// Reads the record, and refuses JSON that is not progress, as progress without its "Data" or under names in
    /// another case: read, it would give fresh progress, and the next save would write over it.
    /// </summary>
    private SaveData Parse(string text)
    {
        using var json = JsonDocument.Parse(text);
        var root = json.RootElement;
        if (root.ValueKind == JsonValueKind.Object)
        {
            var data = root.TryGetProperty(nameof(SaveSignedData.Data), out var member) ? member : default;
            if (data.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null
                && Strangers(root, typeof(SaveSignedData)) is [var stranger, ..])
                throw new InvalidDataException($"It holds \"{stranger}\" but no \"Data\", so it is not progress.");

            if (data.ValueKind == JsonValueKind.Object)
                RefuseStrangers(data);
        }

        return root.Deserialize<SaveSignedData>(jsonSettings)?.Data ?? new SaveData();
    }

    /// <summary>
    /// Members that progress does not know come from a later build and are skipped, unless they are all there is, or
    /// one of them is named as a member of progress in another case.
    /// </summary>
    private void RefuseStrangers(JsonElement data)
    {
        var names = Strangers(data, typeof(SaveData));
        if (names.Length > 0 && names.Length == data.GetPropertyCount())
            throw new InvalidDataException($"Its \"Data\" holds \"{names[0]}\" and nothing of progress.");

        var own = jsonSettings.GetTypeInfo(typeof(SaveData)).Properties.Select(property => property.Name);
        foreach (var name in names)
        {
            if (own.FirstOrDefault(member => member.Equals(name, StringComparison.OrdinalIgnoreCase)) is { } twin)
                throw new InvalidDataException($"It names \"{name}\", where progress has \"{twin}\".");
        }
    }

    /// <summary>The names of an object's members that a record does not know.</summary>
    private string[] Strangers(JsonElement json, Type record)
    {
        var own = jsonSettings.GetTypeInfo(record).Properties.Select(property => property.Name).ToHashSet();
        return [.. json.EnumerateObject().Select(member => member.Name).Where(name => !own.Contains(name))];
    }

    private string ReadPatiently()
    {
        for (var watch = Stopwatch.StartNew(); ; Thread.Sleep(ReadInterval))
        {
            try
            {
                return Read();
            }
            catch (Exception exception) when (IsFileFailure(exception) && watch.Elapsed < ReadPatience)
            {
            }
        }
    }

    /// <returns>Empty when there is no file, or nothing in it.</returns>
    private string Read()
    {
        if (!File.Exists(PathToSaveFile))
            return "";

        // A pipe or a device in the file's place has no length. It is never opened, as a pipe holds up the opening
        // until something writes into it, and a device may never come to an end. A link to nothing is no file yet.
        var file = File.ResolveLinkTarget(PathToSaveFile, returnFinalTarget: true) ?? new FileInfo(PathToSaveFile);
        if (file is not FileInfo { Exists: true, Length: > 0 })
            return "";

        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > MostFileLength)
            throw new InvalidDataException($"It is {stream.Length} bytes long, more than progress ever takes.");

        using var reader = new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        var text = new char[stream.Length];
        return new string(text, 0, reader.ReadBlock(text));
    }

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Why a file can't be read or written, as a player would put it.</summary>
    private string Cause(Exception exception)
    {
        if (exception is UnauthorizedAccessException)
            return "access is denied";
        if (IsDiskFull(exception))
            return "the disk is full";
        return Directory.Exists(Path.GetDirectoryName(Storage.TargetOf(PathToSaveFile)))
            ? "the file can't be written"
            : "its folder is gone";
    }

    private static bool IsDiskFull(Exception exception) => OperatingSystem.IsWindows()
        ? exception.HResult is WindowsDiskFull or WindowsHandleDiskFull
        : exception.HResult == UnixNoSpace;

    private void Spare(string why)
    {
        isFileSpared = true;
        loadNews = $"{why}\nIt is left alone, and this game isn't saved.";
    }

    /// <summary>Moves the file aside under a name of its own. One that can't be moved is never written over.</summary>
    private void KeepUnreadableFile()
    {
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
