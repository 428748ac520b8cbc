namespace Velmora;

/// <summary>The stretch between two points of a plane.</summary>
public readonly record struct MinMaxVector2(Vector2 Min, Vector2 Max)
{
    /// <summary>Clamps <paramref name="t"/>.</summary>
    public Vector2 Lerp(float t) => Vector2.Lerp(Min, Max, Maths.Clamp01(t));
}

/// <summary>The stretch between two points of a grid.</summary>
public readonly record struct MinMaxVector2Int(Vector2Int Min, Vector2Int Max);

/// <summary>The stretch between two points in space.</summary>
public readonly record struct MinMaxVector3(Vector3 Min, Vector3 Max)
{
    /// <summary>Clamps <paramref name="t"/>.</summary>
    public Vector3 Lerp(float t) => Vector3.Lerp(Min, Max, Maths.Clamp01(t));
}
