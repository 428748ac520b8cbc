/*
 * Binds a JSON element to a .NET type by recursion, choosing a method by the type's shape. Bind
 * tries compact values first, then references by name, lists, tables and finally objects, whose
 * members go back through Bind. Faults go to the reader with their place, and null travels up so
 * that a parent knows it can't be made whole, while its other members are still read. Objects that
 * are made are remembered with the reader. ReferByName has to be called before the data that uses
 * those names is bound.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Velmora.Content;

/// <summary>
/// Turns JSON into objects for a <see cref="ContentReader"/>. Null is never a value: it means that a fault, which has
/// been reported, left nothing to make.
/// </summary>
internal sealed class JsonBinder(ContentReader reader)
{
    private const int LongestQuote = 40;

    private static readonly Type[] AssetTypes = [typeof(Material), typeof(Sprite), typeof(InputActions)];

    /// <summary>
    /// Keeps the reflection on a type to one time per binder.
    /// </summary>
    private readonly Dictionary<Type, AuthoredType> authoredTypes = [];
    /// <summary>
    /// A key with a null table means that the table itself was faulty; a missing key means that the
    /// type isn't referred to by name.
    /// </summary>
    private readonly Dictionary<Type, IDictionary?> namedObjects = [];

    /// <summary>From now on such an object is written as its name in the table, which is null if faulty.</summary>
    public void ReferByName<T>(Dictionary<string, T>? table) => namedObjects[typeof(T)] = table;

    /// <summary>
    /// The order matters: a type registered by name would otherwise be read as an object. A JSON
    /// null is a fault even for a nullable type, so an optional value is left out and not written
    /// as null.
    /// </summary>
    public object? Bind(JsonElement json, Type type, Place place, LimitAttribute? limit = null)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (CompactForm.Find(type) is { } form)
            return BindCompact(json, form, place, limit);
        if (AssetTypes.Contains(type) || namedObjects.ContainsKey(type))
            return BindReference(json, type, place);
        if (type.IsArray)
            return BindArray(json, type.GetElementType()!, place, limit);

        // Goes by the number of type arguments alone: one is taken for a list, two for a
        // dictionary, whose keys are always made strings. A limit reaches the elements of a list
        // but not the entries of a table.
        return type.GenericTypeArguments switch
        {
            [var element] => BindArray(json, element, place, limit) is { } array
                ? Activator.CreateInstance(typeof(List<>).MakeGenericType(element), [array])
                : null,
            [_, var entry] => BindTable(json, entry, place),
            _ => BindObject(json, type, place),
        };
    }

    private object? BindCompact(JsonElement json, CompactForm form, Place place, LimitAttribute? limit)
    {
        if (form.Read(json) is not { } value)
            return Expected(form.Description, json, place);

        // A value outside its limit is reported yet still returned, so the object around it is
        // made and later checks can look at it. The limit needs a value that converts to a double.
        if (limit is not null && !limit.Allows(Convert.ToDouble(value, CultureInfo.InvariantCulture)))
            reader.Report(place, $"must be {limit.Demand}, but is {value}");
        return value;
    }

    private object? BindReference(JsonElement json, Type type, Place place)
    {
        if (json.ValueKind != JsonValueKind.String)
            return Expected($"the name of a {type.Name}", json, place);

        var name = json.GetString()!;
        var isNamed = namedObjects.TryGetValue(type, out var table);
        // The table's own faults are already reported, so its users stay silent and don't bury
        // them.
        if (isNamed && table is null)
            return null;

        // Read through IDictionary, a missing name gives null and doesn't throw. Null is an
        // instance of no type, so it ends in the fault below, as does an asset of another type.
        var target = isNamed ? table![name] : Resources.Find<object>(name);
        return type.IsInstanceOfType(target) ? target : Fault(place, $"there is no {type.Name} \"{name}\"");
    }

    private Array? BindArray(JsonElement json, Type elementType, Place place, LimitAttribute? limit)
    {
        if (json.ValueKind != JsonValueKind.Array)
            return (Array?)Expected("a list", json, place);

        // The spread binds every element before the check for null, so one reading reports the
        // faults of them all.
        object?[] elements =
            [.. json.EnumerateArray().Select((element, i) => Bind(element, elementType, place.Element(i), limit))];
        if (elements.Contains(null))
            return null;

        var array = Array.CreateInstance(elementType, elements.Length);
        // Copying out of an object array unboxes values into an array of the exact element type.
        elements.CopyTo(array, 0);
        return array;
    }

    private object? BindTable(JsonElement json, Type entryType, Place place)
    {
        if (json.ValueKind != JsonValueKind.Object)
            return Expected("an object", json, place);

        var tableType = typeof(Dictionary<,>).MakeGenericType(typeof(string), entryType);
        var table = (IDictionary)Activator.CreateInstance(tableType)!;
        foreach (var member in json.EnumerateObject())
        {
            if (Bind(member.Value, entryType, place.Field(member.Name)) is { } entry)
                table.Add(member.Name, entry);
        }

        // An entry that failed was not added, so the counts differ: with one of two entries bad, 1
        // is not 2 and the table is dropped. Add meets no duplicate names, since the reader's
        // syntax options refuse them.
        return table.Count == json.GetPropertyCount() ? table : null;
    }

    private object? BindObject(JsonElement json, Type type, Place place)
    {
        // A field at the top of a file may name another file that holds its object.
        if (json.ValueKind == JsonValueKind.String && place.IsTopField && json.GetString()!.EndsWith(".json"))
            return reader.TryRead(json.GetString()!, type);
        if (json.ValueKind != JsonValueKind.Object)
            return Expected("an object", json, place);
        if (AuthoredType.KindFieldOf(type) is not { } kindField)
            return BindFields(json, type, place, kindField: null);
        // The kind field picks the type and is then passed on, so that BindFields skips it and
        // doesn't call it unknown.
        if (!json.TryGetProperty(kindField, out var kind))
            return Fault(place, $"\"{kindField}\" is missing");

        return AuthoredType.KindsOf(type).TryGetValue(kind.ToString(), out var kindType)
            ? BindFields(json, kindType, place, kindField)
            : Fault(place, $"unknown {kindField} {kind.GetRawText()}");
    }

    private object? BindFields(JsonElement json, Type type, Place place, string? kindField)
    {
        if (!authoredTypes.TryGetValue(type, out var authored))
            authored = authoredTypes[type] = new AuthoredType(type);

        var values = new Dictionary<AuthoredField, object>();
        var isWhole = true;
        foreach (var member in json.EnumerateObject().Where(member => member.Name != kindField))
        {
            // An unknown field is reported but leaves the object whole, as nothing it needs is
            // lost. A known field with a bad value does spoil it.
            if (!authored.Fields.TryGetValue(member.Name, out var field))
                reader.Report(place, $"unknown field \"{member.Name}\"");
            else if (Bind(member.Value, field.Property.PropertyType, place.Field(field.Name), field.Limit) is { } value)
                values.Add(field, value);
            else
                isWhole = false;
        }

        // Looks at the JSON and not at the values bound, so a field that is present but faulty
        // isn't also reported as missing.
        foreach (var name in authored.RequiredNames.Where(name => !json.TryGetProperty(name, out _)))
        {
            reader.Report(place, $"\"{name}\" is missing");
            isWhole = false;
        }

        if (!isWhole)
            return null;

        var instance = authored.Create(values);
        // Only whole objects get here, and those nested in them were remembered earlier, because
        // members are bound first.
        reader.Remember(instance, place);
        return instance;
    }

    private object? Expected(string description, JsonElement json, Place place)
    {
        // Splitting on a null separator splits at white space, so JSON spread over several lines
        // is quoted on one. Longer text is cut after 40 characters.
        var found = string.Join(' ', json.GetRawText().Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        var quote = found.Length > LongestQuote ? $"{found[..LongestQuote]}..." : found;
        return Fault(place, $"expected {description}, but found {quote}");
    }

    /// <summary>
    /// Returns null so that a caller can report and give up in one expression.
    /// </summary>
    private object? Fault(Place place, string message)
    {
        reader.Report(place, message);
        return null;
    }
}
