using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Strangers = System.Collections.Generic.Dictionary<string, System.Text.Json.JsonElement>;

namespace Velmora;

/// <summary>
/// Turns progress into the text of the save file and back. A hand may have written the names in another case, and what
/// it meant is read all the same.
/// </summary>
internal sealed class SaveFormat
{
    private const int RandomKeyLength = 64;

    private readonly JsonSerializerOptions jsonSettings;

    /// <summary>While a file is read: the members of its record and of its progress that neither knows.</summary>
    private Strangers? recordStrangers;

    private Strangers? progressStrangers;

    /// <summary>While a file is read: how many members of progress it held that progress knows.</summary>
    private int progressMembersRead;

    public SaveFormat() => jsonSettings = new JsonSerializerOptions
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

    public byte[] Write(SaveData saveData)
    {
        var record = new SaveSignedData { Key = KeyOf(saveData), Data = saveData };
        return JsonSerializer.SerializeToUtf8Bytes(record, jsonSettings);
    }

    public string KeyOf(SaveData saveData)
    {
        var text = JsonSerializer.SerializeToUtf8Bytes(saveData, jsonSettings);
        return Convert.ToHexStringLower(HMACSHA256.HashData(RandomNumberGenerator.GetBytes(RandomKeyLength), text));
    }

    /// <summary>
    /// Reads the record, and refuses JSON that holds no progress at all: read, it would give fresh progress, and the
    /// next save would write over it. Members that progress does not know come from a later build, and are skipped
    /// where there is progress beside them. A member twice, in whatever case, is damage: only one of them could be
    /// read, and it may be the one that holds nothing.
    /// </summary>
    /// <exception cref="JsonException">When the text is no JSON, or holds a value of the wrong kind.</exception>
    /// <exception cref="InvalidDataException">When it is JSON, but not progress.</exception>
    public SaveData Read(string text)
    {
        using var document = JsonDocument.Parse(text);
        RefuseTwice(document.RootElement);
        try
        {
            var record = document.Deserialize<SaveSignedData>(jsonSettings);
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

    /// <summary>Looks into every object of the file, as one that the reader skips may be a later build's.</summary>
    private static void RefuseTwice(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Array)
        {
            foreach (var element in value.EnumerateArray())
                RefuseTwice(element);
        }

        if (value.ValueKind != JsonValueKind.Object)
            return;

        var names = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var member in value.EnumerateObject())
        {
            if (!names.TryAdd(member.Name, member.Name))
            {
                var first = names[member.Name];
                var spelling = first == member.Name ? "" : $", once as \"{member.Name}\"";
                throw new InvalidDataException($"It holds \"{first}\" twice{spelling}.");
            }

            RefuseTwice(member.Value);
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
}
