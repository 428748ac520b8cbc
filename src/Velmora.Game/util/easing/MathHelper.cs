namespace Quon;

/// <summary>The constants and the interpolation that the eases are built on.</summary>
public static class MathHelper
{
    public const float Pi = MathF.PI;
    public const float HalfPi = MathF.PI / 2;

    public static float Lerp(double from, double to, double step) => (float)((to - from) * step + from);
}
