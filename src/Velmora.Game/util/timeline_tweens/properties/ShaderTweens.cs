using Velmora;

namespace MTweens;

/// <summary>Changes a shader property on some renderers, and leaves their materials alone.</summary>
public abstract class MTweenShader : MTween
{
    public List<Renderer> Renderers { get; set; } = [];

    public required string PropertyName { get; set; }

    public PropertyBlock PropertyBlock => field ??= new PropertyBlock();
}

/// <summary>Changes a colour of some renderers.</summary>
public sealed class MTweenShaderColor : MTweenShader
{
    public Color StartColor { get; set; }

    public Color EndColor { get; set; }

    protected override void UpdateInternal(float factor) =>
        Renderers.Override(PropertyBlock, PropertyName, Color.Lerp(StartColor, EndColor, Maths.Clamp01(factor)));
}

/// <summary>Changes a number of some renderers.</summary>
public sealed class MTweenShaderFloat : MTweenShader
{
    public float StartParam { get; set; }

    public float EndParam { get; set; }

    protected override void UpdateInternal(float factor) =>
        Renderers.Override(PropertyBlock, PropertyName, Maths.Lerp(StartParam, EndParam, factor));
}
