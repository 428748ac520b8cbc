/*
 * Splits log lines into time and text for the tests, failing the test on a line without a readable
 * time.
 */
using System.Globalization;
using Velmora.Desktop;

namespace Velmora.Tests;

/// <summary>A line of the log file, which begins with the moment it was written at.</summary>
internal static class LogLine
{
    public static (DateTime Time, string Text) Read(string line)
    {
        var length = LogFile.TimeFormat.Length;
        var time = DateTime.MinValue;
        // Relies on a written time being as long as its format; the length check comes first so
        // that the index stays in range.
        var isTimed = line.Length > length && line[length] == ' ' && DateTime.TryParseExact(
            line[..length], LogFile.TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
        Assert.True(isTimed, $"\"{line}\" does not begin with its time.");
        return (time, line[(length + 1)..]);
    }

    public static string TextOf(string line) => Read(line).Text;

    public static string[] TextsOf(IEnumerable<string> lines) => [.. lines.Select(TextOf)];
}
