namespace TarnelLibrary;

/// <summary>Comparing and sizing numbers.</summary>
public static class MathHelper
{
    public static bool Approximately(float a, float b, float threshold) => Math.Abs(a - b) <= threshold;

    /// <summary>The smallest power of two, from 2 up, that holds <paramref name="n"/>.</summary>
    public static int GetPowerOfTwoSize(int n) => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(n, 2));
}
