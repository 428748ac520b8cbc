/*
 * Keeps nulls in the JSON from reaching the strings and lists of the progress that SaveFormat
 * reads with these converters.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora;

/// <summary>Reads a null string as an empty one.</summary>
internal sealed class NullTolerantStringConverter : JsonConverter<string>
{
    /// <summary>
    /// Without this the serializer would assign a null itself and never call Read.
    /// </summary>
    public override bool HandleNull => true;

    public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.GetString() ?? "";

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}

/// <summary>Reads a null list as an empty one, and drops the nulls in a list.</summary>
internal sealed class NullTolerantListConverter<T> : JsonConverter<List<T>>
{
    public override bool HandleNull => true;

    public override List<T> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var list = JsonElement.ParseValue(ref reader);
        if (list.ValueKind == JsonValueKind.Null)
            return [];

        // Nulls go before the elements are converted, as a null can't become an int: [1, null, 3]
        // gives 1 and 3.
        var elements = list.EnumerateArray().Where(element => element.ValueKind != JsonValueKind.Null);
        return [.. elements.Select(element => element.Deserialize<T>(options)!)];
    }

    public override void Write(Utf8JsonWriter writer, List<T> value, JsonSerializerOptions options)
    {
        // Written element by element, as handing the whole list back to the serializer with these
        // options would choose this converter again without end.
        writer.WriteStartArray();
        foreach (var element in value)
            JsonSerializer.Serialize(writer, element, options);
        writer.WriteEndArray();
    }
}
