/*
 * Indexes the authored curves by type; Init must fill the table before GetCurve is called.
 */
namespace Velmora;

/// <summary>The easing curves that scales and collider radii are fitted along.</summary>
public sealed class EasingCurvesData
{
    private readonly Dictionary<EasingCurveType, Curve> curvesLookup = new(new EasingCurveTypeComparer());

    public EasingCurveData[] Curves { get; init; } = [];

    public void Init()
    {
        // Add throws on a type listed twice, and likewise if Init runs again over the same curves.
        foreach (var entry in Curves)
            curvesLookup.Add(entry.CurveType, entry.Curve);
    }

    /// <summary>
    /// Throws for a type without an entry.
    /// </summary>
    public Curve GetCurve(EasingCurveType easingCurveType) => curvesLookup[easingCurveType];
}

public sealed class EasingCurveData
{
    public required EasingCurveType CurveType { get; init; }

    public Curve Curve { get; init; } = Curve.EaseInOut(0, 0, 1, 1);
}
