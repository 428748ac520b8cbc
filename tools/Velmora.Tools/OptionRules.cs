using System.CommandLine;

namespace Velmora.Tools;

internal static class OptionRules
{
    /// <summary>Makes the option refuse a number that is not above 0.</summary>
    public static Option Positive(this Option option)
    {
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && double.TryParse(token.Value, out var number) && !(number > 0))
                result.AddError($"{option.Name} must be above 0.");
        });
        return option;
    }
}
