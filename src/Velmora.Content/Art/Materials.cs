namespace Velmora.Content;

/// <summary>The materials that most models share. Each takes its colours from the mesh's vertices.</summary>
public static class Materials
{
    private static readonly RunLocal<Material> SharedToy = new(() => new Material(Shaders.Lit));
    private static readonly RunLocal<Material> SharedMatte = new(() => new Material(Shaders.Lit) { Gloss = 0.2f });
    private static readonly RunLocal<Material> SharedGlow = new(() => new Material(Shaders.Unlit));
    private static readonly RunLocal<Material> SharedGlass = new(() => new Material(Shaders.Glass));

    /// <summary>Glossy plastic.</summary>
    public static Material Toy => SharedToy.Value;

    /// <summary>For ground, rock and wood.</summary>
    public static Material Matte => SharedMatte.Value;

    /// <summary>Unlit, for lamps and markings.</summary>
    public static Material Glow => SharedGlow.Value;

    /// <summary>As see-through as the alpha of the vertex colours.</summary>
    public static Material Glass => SharedGlass.Value;
}
