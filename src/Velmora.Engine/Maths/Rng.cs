namespace Velmora.Engine;

/// <summary>The run's one source of chance, seeded by the host.</summary>
public static class Rng
{
    /// <summary>From 0 to 1.</summary>
    public static float Value() => Runtime.Current.Random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Never <paramref name="maxExclusive"/>, unless the range is empty.</summary>
    public static int Range(int min, int maxExclusive) =>
        maxExclusive > min ? Runtime.Current.Random.Next(min, maxExclusive) : min;

    public static bool CoinFlip() => Range(0, 2) == 0;

    /// <summary>Evenly spread over the disc.</summary>
    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }
}
