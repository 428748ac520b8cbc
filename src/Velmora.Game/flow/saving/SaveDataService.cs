using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Velmora;

/// <summary>Reads and writes the save file. A failure of either is logged, and the game plays on.</summary>
public sealed class SaveDataService
{
    public const string FileName = "Progress.json";

    /// <summary>In bytes. The progress of a whole game takes a few hundred.</summary>
    public const int MostFileLength = 1 << 20;

    private const int RandomKeyLength = 64;

    /// <summary>How long a file that another program holds, as a virus scanner or a backup does, is waited for.</summary>
    private static readonly TimeSpan ReadPatience = TimeSpan.FromSeconds(2);

    private static readonly TimeSpan ReadInterval = TimeSpan.FromMilliseconds(100);

    private JsonSerializerOptions jsonSettings = null!;

    /// <summary>Set when the file could not be read: it may well be whole, so this run leaves it as it is.</summary>
    private bool isFileSpared;

    public string PathToSaveFile => Path.Join(Runtime.Current.Options.PersistentDataFolder, FileName);

    public void Init() => jsonSettings = new JsonSerializerOptions
    {
        Converters =
        {
            new NullTolerantStringConverter(),
            new NullTolerantListConverter<int>(),
            new NullTolerantListConverter<string>(),
            new NullTolerantListConverter<EquippedShopItem>(),
        },
    };

    /// <summary>
    /// Fresh progress if the file is missing, empty or damaged; a damaged file is kept aside. A file that can't be read
    /// is kept as it is, and the progress of the run stays in memory.
    /// </summary>
    public SaveData Load()
    {
        try
        {
            var text = ReadPatiently();
            if (!string.IsNullOrWhiteSpace(text))
                return JsonSerializer.Deserialize<SaveSignedData>(text, jsonSettings)?.Data ?? new SaveData();
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            isFileSpared = true;
            Log.Error($"Can't read save file. {exception.Message} It is left as it is, and this run is not saved.");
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
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"Can't write save file. {exception.Message}");
        }
    }

    public string GetKey(SaveData saveData)
    {
        var text = JsonSerializer.SerializeToUtf8Bytes(saveData, jsonSettings);
        return Convert.ToHexStringLower(HMACSHA256.HashData(RandomNumberGenerator.GetBytes(RandomKeyLength), text));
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
        // until something writes into it, and a device may never come to an end.
        var file = File.ResolveLinkTarget(PathToSaveFile, returnFinalTarget: true) ?? new FileInfo(PathToSaveFile);
        if (file is not FileInfo { Length: > 0 })
            return "";

        using var stream = new FileStream(PathToSaveFile, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > MostFileLength)
            throw new InvalidDataException($"It is {stream.Length} bytes long, more than progress ever takes.");

        using var reader = new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        var text = new char[stream.Length];
        return new string(text, 0, reader.ReadBlock(text));
    }

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private void KeepUnreadableFile()
    {
        var keptPath = $"{PathToSaveFile}.unreadable";
        for (var number = 2; Path.Exists(keptPath); number++)
            keptPath = $"{PathToSaveFile}.unreadable.{number}";

        try
        {
            File.Move(PathToSaveFile, keptPath);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"Can't keep the unreadable save file. {exception.Message}");
        }
    }
}
