namespace Quon;

/// <summary>Maps even progress to eased progress. A step outside 0..1 is not clamped.</summary>
public static class Easing
{
    /// <summary>Eases in for a positive acceleration and out for a negative one, by its size.</summary>
    public static float Ease(double s, float acceleration, EasingType type)
    {
        var eased = acceleration switch
        {
            > 0 => EaseIn(s, type),
            < 0 => EaseOut(s, type),
            _ => (float)s,
        };
        return MathHelper.Lerp(s, eased, Math.Abs(acceleration));
    }

    public static float EaseIn(double s, EasingType type) => Evaluate(s, type, Sine.EaseIn, Power.EaseIn);

    public static float EaseOut(double s, EasingType type) => Evaluate(s, type, Sine.EaseOut, Power.EaseOut);

    public static float EaseInOut(double s, EasingType type) => Evaluate(s, type, Sine.EaseInOut, Power.EaseInOut);

    public static float EaseInOut(double s, EasingType inType, EasingType outType) =>
        EaseInOut(s, s < 0.5 ? inType : outType);

    private static float Evaluate(
        double s, EasingType type, Func<double, float> sine, Func<double, int, float> power) => type switch
        {
            EasingType.Step => s < 0.5 ? 0 : 1,
            EasingType.Linear => (float)s,
            EasingType.Sine => sine(s),
            EasingType.Quadratic => power(s, 2),
            EasingType.Cubic => power(s, 3),
            EasingType.Quartic => power(s, 4),
            EasingType.Quintic => power(s, 5),
            _ => throw new NotImplementedException(),
        };

    /// <summary>The eases that follow a sine wave.</summary>
    public static class Sine
    {
        public static float EaseIn(double s) => (float)Math.Sin(s * MathHelper.HalfPi - MathHelper.HalfPi) + 1;

        public static float EaseOut(double s) => (float)Math.Sin(s * MathHelper.HalfPi);

        public static float EaseInOut(double s) => (float)(Math.Sin(s * MathHelper.Pi - MathHelper.HalfPi) + 1) / 2;
    }

    /// <summary>The eases that follow a power of the step.</summary>
    public static class Power
    {
        public static float EaseIn(double s, int power) => (float)Math.Pow(s, power);

        public static float EaseOut(double s, int power) => (float)(1 - Math.Pow(1 - s, power));

        public static float EaseInOut(double s, int power) =>
            s < 0.5 ? EaseIn(2 * s, power) / 2 : (float)(1 - Math.Pow(2 - 2 * s, power) / 2);
    }
}
