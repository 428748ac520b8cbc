namespace Velmora;

/// <summary>Rounds vectors.</summary>
public static class Vector3Extensions
{
    /// <summary>Ties go to the even digit.</summary>
    public static Vector3 Round(this Vector3 vector, int decimalPlaces)
    {
        var factor = MathF.Pow(10, Math.Max(decimalPlaces, 0));
        return Vector3.Round(vector * factor) / factor;
    }
}
