using System.CommandLine;

namespace Velmora.Tools;

/// <summary>Rules that make an option refuse a value, saying what it must be instead.</summary>
internal static class OptionRules
{
    public static Option Positive(this Option option) =>
        option.Must("be a number above 0", text => double.TryParse(text, out var number) && number > 0);

    public static Option Within(this Option option, double min, double max) => option.Must(
        $"be a number from {min} to {max}",
        text => double.TryParse(text, out var number) && number >= min && number <= max);

    /// <summary>Left to itself, the parser also takes any number for a member of an enum.</summary>
    public static Option OneOf<TEnum>(this Option option) where TEnum : struct, Enum
    {
        var names = Array.ConvertAll(Enum.GetNames<TEnum>(), name => name.ToLowerInvariant());
        return option.Must($"be one of {string.Join(", ", names)}", text => names.Contains(text.ToLowerInvariant()));
    }

    public static Option Must(this Option option, string demand, Func<string, bool> isMetBy)
    {
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && !isMetBy(token.Value))
                result.AddError($"{option.Name} must {demand}, not \"{token.Value}\".");
        });
        return option;
    }
}
