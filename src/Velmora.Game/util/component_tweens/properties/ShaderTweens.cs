using Velmora;

namespace MBTween;

/// <summary>Changes a shader property on some renderers, and leaves their materials alone.</summary>
public abstract class MBTweenShader : MBTweenBase
{
    public List<Renderer> Renderers { get; init; } = [];

    public required string PropertyName { get; init; }

    public PropertyBlock PropertyBlock => field ??= new PropertyBlock();
}

/// <summary>Changes a colour of some renderers.</summary>
public sealed class MBTweenShaderColor : MBTweenShader
{
    public Color StartColor { get; set; }

    public Color EndColor { get; set; }

    public void SetColors(Color start, Color finish) => (StartColor, EndColor) = (start, finish);

    protected override void UpdateTweenWithFactor(float factor) =>
        Renderers.Override(PropertyBlock, PropertyName, Color.Lerp(StartColor, EndColor, Maths.Clamp01(factor)));
}

/// <summary>Changes a number of some renderers.</summary>
public sealed class MBTweenShaderFloat : MBTweenShader
{
    public float StartParam { get; set; }

    public float EndParam { get; set; }

    protected override void UpdateTweenWithFactor(float factor) =>
        Renderers.Override(PropertyBlock, PropertyName, Maths.Lerp(StartParam, EndParam, factor));
}
