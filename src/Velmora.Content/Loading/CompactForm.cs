/*
 * Maps simple types to a reader for their JSON and a description of what that reader accepts.
 * JsonBinder asks Find for a type's form before it tries anything else, and quotes the description
 * when Read gives null. The readers build on Text, Number and Numbers, which check the kind of
 * JSON first, so wrong input yields null and not an exception.
 */
using System.Globalization;
using System.Text.Json;

namespace Velmora.Content;

/// <summary>How a value that fits in a few characters is written. Reading gives null for anything else.</summary>
internal sealed record CompactForm(string Description, Func<JsonElement, object?> Read)
{
    /// <summary>
    /// Looked up by exact type, with nullable types already unwrapped by the caller. A whole number
    /// has to fit an int: 2.5 and 3000000000 are both refused.
    /// </summary>
    private static readonly Dictionary<Type, CompactForm> Forms = new()
    {
        [typeof(bool)] = new("true or false", json =>
            json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : null),
        [typeof(int)] = new("a whole number", json =>
            json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out var number) ? number : null),
        [typeof(float)] = new("a number", json => Number(json)),
        [typeof(string)] = new("a text", Text),
        [typeof(Vector2)] = new("[x, y]", json => Numbers(json) is [var x, var y] ? new Vector2(x, y) : null),
        [typeof(Vector3)] = new("[x, y, z]", json => Vector(json)),
        [typeof(Quaternion)] = new("angles in degrees, [x, y, z]", json =>
            Vector(json) is { } angles ? Quaternion.Euler(angles) : null),
        [typeof(Color)] = new("a colour, \"#RRGGBB\" or \"#RRGGBBAA\"", json => ReadColor(json)),
        [typeof(Curve)] = new("keys in order of time, [time, value] or [time, value, in, out]", ReadCurve),
    };

    public static CompactForm? Find(Type type) => type.IsEnum ? ForEnum(type) : Forms.GetValueOrDefault(type);

    private static CompactForm ForEnum(Type type)
    {
        var names = Enum.GetNames(type);
        // The names are checked before parsing because Enum.Parse also takes numbers such as "3"
        // and lists joined by commas. Text that is null matches no name.
        return new CompactForm($"one of {string.Join(", ", names)}", json =>
            names.Contains(Text(json), StringComparer.OrdinalIgnoreCase)
                ? Enum.Parse(type, Text(json)!, ignoreCase: true)
                : null);
    }

    private static string? Text(JsonElement json) => json.ValueKind == JsonValueKind.String ? json.GetString() : null;

    /// <summary>
    /// The test for a finite number is needed because a huge one such as 1e999 can be read as
    /// infinity.
    /// </summary>
    private static float? Number(JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out var number) && float.IsFinite(number)
            ? number
            : null;

    /// <summary>
    /// One bad element refuses the whole array. An empty array gives an empty result, not null, so
    /// callers have to check the length.
    /// </summary>
    private static float[]? Numbers(JsonElement json) =>
        json.ValueKind == JsonValueKind.Array && json.EnumerateArray().All(element => Number(element) is not null)
            ? [.. json.EnumerateArray().Select(element => element.GetSingle())]
            : null;

    private static Vector3? Vector(JsonElement json) => Numbers(json) is [var x, var y, var z] ? new(x, y, z) : null;

    private static Color? ReadColor(JsonElement json)
    {
        // Six digits are padded with FF and so become opaque: "#336699" reads as 336699FF.
        // "#33669980" has an alpha of 128 / 255, about 0.5. Eight digits can exceed an int, hence
        // the uint; after the shift the colour fits.
        if (Text(json) is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var rgba))
        {
            return null;
        }

        return Color.Hex((int)(rgba >> 8), (rgba & 0xFF) / 255f);
    }

    private static Curve? ReadCurve(JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Array)
            return null;

        var keys = new List<Keyframe>();
        foreach (var element in json.EnumerateArray())
        {
            // Times must rise strictly, so two keys at the same time are refused, and one bad key
            // refuses the whole curve.
            if (Numbers(element) is not { Length: 2 or 4 } key || keys is [.., var last] && key[0] <= last.Time)
                return null;
            // A key of two numbers gets 0 for both in and out.
            keys.Add(new Keyframe(key[0], key[1], key.ElementAtOrDefault(2), key.ElementAtOrDefault(3)));
        }

        return keys.Count > 0 ? new Curve([.. keys]) : null;
    }
}
