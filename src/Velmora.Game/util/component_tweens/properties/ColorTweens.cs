namespace MBTween;

/// <summary>Fades a canvas group.</summary>
public sealed class MBTweenCanvasGroup : MBTweenBase
{
    public float StartAlpha { get; set; }

    public float EndAlpha { get; set; } = 1;

    public required CanvasGroup Target { get; init; }

    protected override void UpdateTweenWithFactor(float factor) =>
        Target.Alpha = float.Lerp(StartAlpha, EndAlpha, factor);
}

/// <summary>Tints an object's UI graphic, and the material of its mesh for everything that shares it.</summary>
public sealed class MBTweenColor : MBTweenBase
{
    public Color StartColor { get; set; }

    public Color EndColor { get; set; }

    /// <summary>Where the graphic and the material are looked for on waking; null for the tween's own object.</summary>
    public SceneObject? Target { get; init; }

    public Material[] Materials { get; set; } = [];

    public Graphic? UiGraphicElement { get; private set; }

    public Color Color
    {
        get => UiGraphicElement?.Color ?? Materials[0].Color;
        set
        {
            UiGraphicElement?.Color = value;
            foreach (var material in Materials)
                material.Color = value;
        }
    }

    protected override void OnWake()
    {
        var target = Target ?? SceneObject;
        UiGraphicElement = target.Find<Graphic>();
        if (target.Find<MeshRenderer>()?.Material is { } material)
            Materials = [material];
        base.OnWake();
    }

    protected override void UpdateTweenWithFactor(float factor) =>
        Color = Color.Lerp(StartColor, EndColor, Maths.Clamp01(factor));
}
