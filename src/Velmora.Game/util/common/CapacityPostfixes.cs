namespace Velmora;

/// <summary>The suffixes that shorten large numbers, as in "1.5K".</summary>
public sealed class CapacityPostfixes
{
    /// <summary>A number with at most two decimals, then its suffix.</summary>
    public const string FORMATED_STRING = "{0:##.##}{1}";

    /// <summary>One for each order of magnitude, from the lowest.</summary>
    public IReadOnlyList<string> Postfixes { get; init; } = [];

    /// <summary>The index of the number's suffix, where each is worth <paramref name="value"/> of the last.</summary>
    public static int GetCapacity(int intValue, int value) =>
        value == 1 ? intValue : Math.Max(CommonUtility.GetCapacity(intValue, value) - 1, 0);
}
