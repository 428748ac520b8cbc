using System.Text.Json;

namespace Velmora.Content;

/// <summary>
/// Reads the JSON files of a data folder, strictly. It goes on past a fault, so that one reading finds them all, and
/// remembers where each object came from, so that a later check can name the place too.
/// </summary>
public sealed class ContentReader
{
    private static readonly JsonDocumentOptions Syntax = new() { AllowDuplicateProperties = false };

    private readonly List<ContentFault> faults = [];
    private readonly OrderedDictionary<object, Place> places = new(ReferenceEqualityComparer.Instance);

    public ContentReader(string folder)
    {
        Folder = folder;
        Binder = new JsonBinder(this);
    }

    public string Folder { get; }

    public IReadOnlyList<ContentFault> Faults => faults;

    internal JsonBinder Binder { get; }

    /// <summary>Reads a file, named relative to the data folder, and throws if any fault has been found.</summary>
    public T Read<T>(string file) where T : class
    {
        var value = TryRead<T>(file);
        ThrowIfFaulty();
        return value!;
    }

    /// <summary>Adds the file's faults to <see cref="Faults"/>; null if they leave nothing whole to return.</summary>
    public T? TryRead<T>(string file) where T : class => (T?)TryRead(file, typeof(T));

    /// <summary>Every object of that type that was read whole, even out of a file with other faults.</summary>
    public T[] All<T>() => [.. places.Keys.OfType<T>()];

    /// <summary>Where an object that this reader made was written.</summary>
    public Place PlaceOf(object value) => places[value];

    public void Report(Place place, string message) => faults.Add(new ContentFault(place, message));

    /// <summary>Reports a fault of an object that this reader made.</summary>
    public void Report(object value, string message) => Report(PlaceOf(value), message);

    public void ThrowIfFaulty()
    {
        if (faults.Count > 0)
            throw new ContentException(faults);
    }

    internal void Remember(object value, Place place) => places[value] = place;

    internal object? TryRead(string file, Type type)
    {
        var place = new Place(file);
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(Path.Join(Folder, file)), Syntax);
            return Binder.Bind(document.RootElement, type, place);
        }
        catch (JsonException exception)
        {
            // The parser's own account of the position, at the end of its message, counts lines from 0.
            var reason = exception.Message.Split(" LineNumber:")[0];
            Report(exception.LineNumber is { } line ? place.Field($"line {line + 1}") : place, reason);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Report(place, exception.Message);
        }

        return null;
    }
}
