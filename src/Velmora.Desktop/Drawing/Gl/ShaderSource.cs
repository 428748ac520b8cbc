using System.Text.RegularExpressions;

namespace Velmora.Desktop;

/// <summary>
/// Reads the .glsl files that are built into the program. A line <c>#include Name</c> pulls in Name.glsl.
/// </summary>
internal static partial class ShaderSource
{
    [GeneratedRegex(@"^#include (\w+)$", RegexOptions.Multiline)]
    private static partial Regex Include { get; }

    public static string Load(string name, IEnumerable<string> defines) =>
        $"#version 330 core\n{string.Concat(defines.Select(define => $"#define {define}\n"))}{Read(name)}";

    private static string Read(string name)
    {
        using var stream = typeof(ShaderSource).Assembly.GetManifestResourceStream($"{name}.glsl")
            ?? throw new InvalidOperationException($"There is no shader file {name}.glsl.");
        using var reader = new StreamReader(stream);
        return Include.Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }
}
