/*
 * Names the curves that EasingCurvesData looks up, with a comparer that hashes them by integer
 * value.
 */
namespace Velmora;

/// <summary>The name of an authored easing curve.</summary>
public enum EasingCurveType
{
    None,
    QuadEaseOut, QuadEaseIn, QuadEaseInOut, QuadEaseOutIn,
    ExpoEaseOut, ExpoEaseIn, ExpoEaseInOut, ExpoEaseOutIn,
    CubicEaseOut, CubicEaseIn, CubicEaseInOut, CubicEaseOutIn,
    QuartEaseOut, QuartEaseIn, QuartEaseInOut, QuartEaseOutIn,
    QuintEaseOut, QuintEaseIn, QuintEaseInOut, QuintEaseOutIn,
    CircEaseOut, CircEaseIn, CircEaseInOut, CircEaseOutIn,
    SineEaseOut, SineEaseIn, SineEaseInOut, SineEaseOutIn,
    ElasticEaseOut, ElasticEaseIn, ElasticEaseInOut, ElasticEaseOutIn,
    BounceEaseOut, BounceEaseIn, BounceEaseInOut, BounceEaseOutIn,
    BackEaseOut, BackEaseIn, BackEaseInOut, BackEaseOutIn,
    /// <summary>
    /// The names above run from 0 to 40 by position, so inserting one renumbers those after it, but
    /// not this.
    /// </summary>
    Linear = 1000,
}

public sealed class EasingCurveTypeComparer : EnumComparer<EasingCurveType>;
