/*
 * Blends an alpha or a colour between a start and an end value each time the base tween passes a
 * factor to UpdateInternal. The targets are written directly, so the last value applied stays when
 * a play stops.
 */
namespace MTweens;

/// <summary>Fades a canvas group.</summary>
public sealed class MTweenCanvasGroup : MTween
{
    public required CanvasGroup Target { get; init; }

    public float StartAlpha { get; set; }

    public float EndAlpha { get; set; } = 1;

    /// <summary>
    /// The factor is passed on unclamped, unlike in the colour tweens.
    /// </summary>
    protected override void UpdateInternal(float factor) => Target.Alpha = Maths.Lerp(StartAlpha, EndAlpha, factor);
}

/// <summary>Tints a picture or a text.</summary>
public sealed class MTweenUIColor : MTween
{
    public required Graphic Target { get; init; }

    public Color StartColor { get; set; }

    public Color EndColor { get; set; }

    public Color Color
    {
        get => Target.Color;
        set => Target.Color = value;
    }

    /// <summary>
    /// Clamping holds the tint at its end colours when an ease overshoots, so a factor of 1.1
    /// counts as 1.
    /// </summary>
    protected override void UpdateInternal(float factor) =>
        Color = Color.Lerp(StartColor, EndColor, Maths.Clamp01(factor));
}

/// <summary>Changes a colour of a material, for everything that shares it.</summary>
public sealed class MTweenMaterialColor : MTween
{
    public Color StartColor { get; set; }

    public Color EndColor { get; set; }

    public required Material Material { get; init; }

    public required string PropertyName { get; set; }

    protected override void UpdateInternal(float factor) =>
        Material.SetColor(PropertyName, Color.Lerp(StartColor, EndColor, Maths.Clamp01(factor)));
}
