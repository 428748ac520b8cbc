/*
 * Converts between identifiers and spaced words, measures how far two texts differ and normalises
 * line ends. ToPascalCase cuts its source into words and passes each to Capitalise, whose patterns
 * settle the case of the letters. ToCamelCaseWithSpaces works the other way by putting blanks in,
 * and SplitCamelCase cuts its result at them. The methods keep no state between calls.
 */
using System.Text.RegularExpressions;

namespace TarnelLibrary;

/// <summary>Turns names into words and words into names, and compares and tidies texts.</summary>
public static partial class StringExtensions
{
    [GeneratedRegex(@"(?<=\s)")]
    private static partial Regex AfterWhiteSpace { get; }

    [GeneratedRegex("[^_a-zA-Z0-9]")]
    private static partial Regex ForeignCharacter { get; }

    [GeneratedRegex("^[a-z]")]
    private static partial Regex SmallFirstLetter { get; }

    [GeneratedRegex("(?<=[A-Z])[A-Z0-9]+$")]
    private static partial Regex TrailingCapitals { get; }

    [GeneratedRegex("(?<=[0-9])[a-z]")]
    private static partial Regex SmallLetterAfterDigit { get; }

    /// <summary>
    /// Spans the capitals between a word's first one and the next word or digit, such as TTP in
    /// HTTPServer.
    /// </summary>
    [GeneratedRegex("(?<=[A-Z])[A-Z]+?((?=[A-Z][a-z])|(?=[0-9]))")]
    private static partial Regex InnerCapitals { get; }

    [GeneratedRegex("([A-Z][a-z])")]
    private static partial Regex WordStart { get; }

    [GeneratedRegex("([A-Z][A-Z])")]
    private static partial Regex CapitalPair { get; }

    [GeneratedRegex(@"(\B[A-Z])")]
    private static partial Regex CapitalInsideWord { get; }

    [GeneratedRegex(@"(?<!\r)\n")]
    private static partial Regex BareLineFeed { get; }

    /// <summary>"hello world" gives "HelloWorld", and "SOME_VALUE" gives "SomeValue".</summary>
    public static string ToPascalCase(this string source)
    {
        // The underscores go in first, because the blanks that part the words are foreign
        // characters too: "hello world" becomes "hello _world", then "hello_world".
        var words = ForeignCharacter.Replace(AfterWhiteSpace.Replace(source, "_"), "");
        return string.Concat(words.Split('_', StringSplitOptions.RemoveEmptyEntries).Select(Capitalise));
    }

    /// <summary>"SomeValue" gives "Some Value".</summary>
    public static string ToCamelCaseWithSpaces(this string source) =>
        CapitalPair.Replace(WordStart.Replace(source, " $1").Trim(), " $1").Trim();

    public static string[] SplitCamelCase(this string source) => source.ToCamelCaseWithSpaces().Split(' ');

    /// <summary>"someValue" gives "Some Value".</summary>
    public static string AsNameInWords(this string source)
    {
        // Each capital inside a word gets its own blank, so "someID" ends as "Some I D", where
        // ToCamelCaseWithSpaces gives "some ID".
        var words = CapitalInsideWord.Replace(source, " $1");
        return words.Length == 0 ? words : char.ToUpperInvariant(words[0]) + words[1..];
    }

    /// <summary>The fewest insertions, deletions and substitutions that turn one text into the other.</summary>
    public static int GetLevenshteinDistance(this string source, string variant)
    {
        // One row of the table is enough: the distances from the source read so far to each start of the variant.
        var distances = Enumerable.Range(0, variant.Length + 1).ToArray();
        // For "a" against "ab" the row goes from 0, 1, 2 to 1, 0, 1, so the distance is 1.
        foreach (var character in source)
        {
            var diagonal = distances[0]++;
            for (var i = 1; i < distances.Length; i++)
            {
                var substitution = diagonal + (character == variant[i - 1] ? 0 : 1);
                // Saved before it is overwritten, since the next column's substitution builds on
                // it.
                diagonal = distances[i];
                distances[i] = Math.Min(substitution, Math.Min(distances[i - 1], distances[i]) + 1);
            }
        }

        return distances[^1];
    }

    /// <summary>
    /// An existing "\r\n" does not match, so a second call changes nothing.
    /// </summary>
    public static string FixLineEndings(this string source) => BareLineFeed.Replace(source, AssetsSettings.LineEnding);

    /// <summary>
    /// The first letter must be raised before the trailing capitals are lowered: "aBC" becomes
    /// "ABC" and then "Abc", but would otherwise end as "ABc".
    /// </summary>
    private static string Capitalise(string word)
    {
        word = SmallFirstLetter.Replace(word, ToUpper);
        word = TrailingCapitals.Replace(word, ToLower);
        word = SmallLetterAfterDigit.Replace(word, ToUpper);
        return InnerCapitals.Replace(word, ToLower);
    }

    private static string ToUpper(Match match) => match.Value.ToUpperInvariant();

    private static string ToLower(Match match) => match.Value.ToLowerInvariant();
}
