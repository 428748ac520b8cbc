using System.Security.Cryptography;
using System.Text.Json;

namespace Velmora;

/// <summary>Reads and writes the save file. A failure of either is logged, and the game plays on.</summary>
public sealed class SaveDataService
{
    public const string FileName = "Progress.json";

    private const int RandomKeyLength = 64;

    private JsonSerializerOptions jsonSettings = null!;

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

    /// <summary>Fresh progress if the file is missing, empty or unreadable; an unreadable file is kept aside.</summary>
    public SaveData Load()
    {
        try
        {
            var text = File.Exists(PathToSaveFile) ? File.ReadAllText(PathToSaveFile) : "";
            if (!string.IsNullOrWhiteSpace(text))
                return JsonSerializer.Deserialize<SaveSignedData>(text, jsonSettings)?.Data ?? new SaveData();
        }
        catch (Exception exception) when (exception is JsonException || IsFileFailure(exception))
        {
            Log.Error($"Can't read save file. {exception.Message}");
            KeepUnreadableFile();
        }

        return new SaveData();
    }

    public void Save(SaveData saveData)
    {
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
