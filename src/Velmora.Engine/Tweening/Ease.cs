namespace Velmora.Engine;

/// <summary>How a change is paced between its start and its end.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutSine,

    /// <summary>Draws back a little before it sets off.</summary>
    InBack,

    /// <summary>Overshoots a little before it settles.</summary>
    OutBack,
}

internal static class EaseExtensions
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The share of the change that is done once the share <paramref name="t"/> of its time has passed.
    /// </summary>
    public static float Evaluate(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Evaluate(1 - t),
        _ => t,
    };
}
