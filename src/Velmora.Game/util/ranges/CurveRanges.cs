namespace Velmora;

/// <summary>A range of whole numbers that is crossed along a curve, in multiples of a round value.</summary>
public readonly record struct MinMaxIntCurveValue(int Min, int Max, int RoundValue, Curve Curve)
{
    /// <summary>Clamps the curve's value, but not <paramref name="t"/>.</summary>
    public int Lerp(float t) =>
        CommonUtility.RoundDown((int)MathF.Floor(Maths.Lerp(Min, Max, Curve.Evaluate(t))), RoundValue);
}

/// <summary>A range of real numbers that is crossed along a curve.</summary>
public readonly record struct MinMaxFloatCurveValue(float Min, float Max, Curve Curve)
{
    /// <summary>Clamps the curve's value, but not <paramref name="t"/>.</summary>
    public float Lerp(float t) => Maths.Lerp(Min, Max, Curve.Evaluate(t));
}
