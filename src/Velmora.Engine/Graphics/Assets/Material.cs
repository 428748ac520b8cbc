namespace Velmora.Engine;

/// <summary>
/// A shader with values for its properties. Renderers that share a mesh and a material are drawn together.
/// </summary>
public sealed class Material(Shader shader) : PropertySet
{
    public Shader Shader => shader;

    public Color Color
    {
        get => GetColor(Shaders.BaseColor);
        set => SetColor(Shaders.BaseColor, value);
    }

    public Texture? Texture
    {
        get => GetTexture(Shaders.BaseMap);
        set => SetTexture(Shaders.BaseMap, value);
    }

    /// <inheritdoc cref="Shaders.Gloss"/>
    public float Gloss { init => SetFloat(Shaders.Gloss, value); }

    /// <inheritdoc cref="Shaders.FootShade"/>
    public float FootShade { init => SetFloat(Shaders.FootShade, value); }

    /// <inheritdoc cref="Shaders.Emission"/>
    public Color Emission { init => SetColor(Shaders.Emission, value); }

    internal Material Copy()
    {
        var copy = new Material(shader);
        copy.CopyFrom(this);
        return copy;
    }
}
