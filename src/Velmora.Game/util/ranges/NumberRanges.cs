namespace Velmora;

/// <summary>A range of whole numbers.</summary>
public readonly record struct MinMaxInt(int Min, int Max)
{
    /// <summary>Clamps <paramref name="t"/>, and truncates the result toward zero.</summary>
    public int Lerp(float t) => (int)Maths.Lerp(Min, Max, t);

    /// <summary>Never <see cref="Max"/>, unless the range is empty.</summary>
    public int Random() => Rng.Range(Min, Max);
}

/// <summary>A range of real numbers.</summary>
public readonly record struct MinMaxFloat(float Min, float Max)
{
    /// <summary>Clamps <paramref name="t"/>.</summary>
    public float Lerp(float t) => Maths.Lerp(Min, Max, t);

    public float Random() => Rng.Range(Min, Max);
}
