namespace Velmora.Tools;

/// <summary>Frame times as bad machines give them: spells at one rate or another, and spells of pure jitter.</summary>
public sealed class UnevenClock(Random dice)
{
    private const double ShortestFrame = 0.001;
    private const double LongestFrame = 1;
    private const int LongestSpell = 400;

    /// <summary>Null stands for jitter.</summary>
    private static readonly double?[] Paces = [ShortestFrame, 1 / 144.0, 1 / 60.0, 1 / 30.0, LongestFrame, null, null];

    private double? pace;
    private int framesLeft;

    public double NextFrame()
    {
        if (framesLeft-- == 0)
            (pace, framesLeft) = (dice.OneOf(Paces), dice.Next(LongestSpell));
        return pace ?? dice.AnyMagnitude(ShortestFrame, LongestFrame);
    }
}
