using System.Globalization;

namespace Velmora;

public static partial class CommonUtility
{
    public static bool RandomBool() => Rng.Value() >= 0.5f;

    public static bool IsEven(int a) => int.IsEvenInteger(a);

    /// <summary>The next multiple toward zero; 0 for a coefficient of 0.</summary>
    public static int RoundDown(int toRound, int roundCoeff) => roundCoeff == 0 ? 0 : toRound / roundCoeff * roundCoeff;

    /// <summary>One coefficient more than rounding down gives, even for an exact multiple.</summary>
    public static int RoundUp(int toRound, int roundCoeff) => RoundDown(toRound, roundCoeff) + roundCoeff;

    /// <summary>The next multiple toward zero; NaN for a coefficient of 0.</summary>
    public static float RoundDown(float toRound, float roundCoeff) => toRound - toRound % roundCoeff;

    /// <inheritdoc cref="RoundUp(int, int)"/>
    public static float RoundUp(float toRound, float roundCoeff) => roundCoeff - toRound % roundCoeff + toRound;

    /// <summary>How many digits the number has in the base <paramref name="value"/>; none below 1.</summary>
    public static int GetCapacity(int intValue, int value)
    {
        if (value is 0 or 1)
            return value == 0 ? 0 : intValue;

        var digits = 0;
        for (var rest = intValue; rest >= 1; rest /= value)
            digits++;
        return digits;
    }

    /// <summary>"1:15" or "09" with minutes, and "75s" without; hours are dropped.</summary>
    public static string GetTimeString(TimeSpan timeSpan, bool showMinutes)
    {
        var (minutes, seconds) = (timeSpan.Minutes, timeSpan.Seconds);
        if (!showMinutes)
            return string.Create(CultureInfo.InvariantCulture, $"{minutes * 60 + seconds}s");

        return minutes > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{minutes}:{seconds:0#}")
            : seconds.ToString("0#", CultureInfo.InvariantCulture);
    }
}
