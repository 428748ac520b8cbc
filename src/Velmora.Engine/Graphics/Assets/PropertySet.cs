namespace Velmora.Engine;

/// <summary>One property's value: up to four numbers, or a texture with its tiling and offset, or an array.</summary>
public readonly record struct PropertyValue(ShaderProperty Property, Vector4 Numbers, object? Reference = null);

/// <summary>Values for a shader's properties.</summary>
public abstract class PropertySet
{
    private readonly List<PropertyValue> values = [];

    /// <summary>The tiling and offset of a texture that covers its surface exactly once.</summary>
    private static Vector4 Untiled => new(1, 1, 0, 0);

    /// <summary>White if it was never set.</summary>
    public Color GetColor(ShaderProperty property) => Color.FromVector(Find(property)?.Numbers ?? Vector4.One);

    public float GetFloat(ShaderProperty property) => Find(property)?.Numbers.X ?? 0;

    public Texture? GetTexture(ShaderProperty property) => Find(property)?.Reference as Texture;

    public Vector2 GetTextureOffset(ShaderProperty property) => new(TilingOf(property).Z, TilingOf(property).W);

    public void SetColor(ShaderProperty property, Color color) => SetVector(property, color.ToVector());

    public void SetFloat(ShaderProperty property, float value) => SetVector(property, new Vector4(value));

    public void SetInt(ShaderProperty property, int value) => SetFloat(property, value);

    public void SetVector(ShaderProperty property, Vector4 value) => Set(new PropertyValue(property, value));

    /// <summary>Keeps a copy of the array.</summary>
    public void SetVectors(ShaderProperty property, ReadOnlySpan<Vector4> vectors) =>
        Set(new PropertyValue(property, default, vectors.ToArray()));

    /// <summary>Keeps a copy of the array.</summary>
    public void SetMatrices(ShaderProperty property, ReadOnlySpan<Matrix4x4> matrices) =>
        Set(new PropertyValue(property, default, matrices.ToArray()));

    public void SetTexture(ShaderProperty property, Texture? texture) =>
        Set(new PropertyValue(property, TilingOf(property), texture));

    public void SetTextureOffset(ShaderProperty property, Vector2 offset) =>
        Set(new PropertyValue(property, TilingOf(property) with { Z = offset.X, W = offset.Y }, GetTexture(property)));

    /// <summary>Null if the property was never set.</summary>
    public PropertyValue? Find(ShaderProperty property) => IndexOf(property) is >= 0 and var i ? values[i] : null;

    internal void CopyFrom(PropertySet? other)
    {
        values.Clear();
        if (other is not null)
            values.AddRange(other.values);
    }

    private Vector4 TilingOf(ShaderProperty property) => Find(property)?.Numbers ?? Untiled;

    private void Set(PropertyValue value)
    {
        if (IndexOf(value.Property) is >= 0 and var i)
            values[i] = value;
        else
            values.Add(value);
    }

    private int IndexOf(ShaderProperty property)
    {
        for (var i = 0; i < values.Count; i++)
        {
            if (values[i].Property.Name == property.Name)
                return i;
        }

        return -1;
    }
}

/// <summary>Values that one renderer uses in place of its material's. Such a renderer is drawn on its own.</summary>
public sealed class PropertyBlock : PropertySet;
