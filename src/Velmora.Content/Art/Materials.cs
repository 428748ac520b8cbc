namespace Velmora.Content;

/// <summary>The materials that most models share. Each takes its colours from the mesh's vertices.</summary>
public static class Materials
{
    private static readonly RunLocal<Material> SharedToy = new(() => new Material(Shaders.Lit));
    private static readonly RunLocal<Material> SharedMatte = new(() => new Material(Shaders.Lit) { Gloss = 0.2f });
    private static readonly RunLocal<Material> SharedGlow = new(() => new Material(Shaders.Unlit));
    private static readonly RunLocal<Material> SharedGlass = new(() => new Material(Shaders.Glass));
    private static readonly RunLocal<Material> SharedWater = new(() => new Material(Shaders.Water));

    private static readonly RunLocal<Material> SharedGold =
        new(() => new Material(Shaders.Lit) { Emission = Color.Hex(0x281400) });

    private static readonly RunLocal<Material> SharedScenery =
        new(() => new Material(Shaders.Lit) { Gloss = 0.6f, FootShade = 0 });

    /// <summary>Glossy plastic.</summary>
    public static Material Toy => SharedToy.Value;

    /// <summary>For ground, rock and wood.</summary>
    public static Material Matte => SharedMatte.Value;

    /// <summary>Unlit, for lamps and markings.</summary>
    public static Material Glow => SharedGlow.Value;

    /// <summary>As see-through as the alpha of the vertex colours.</summary>
    public static Material Glass => SharedGlass.Value;

    public static Material Water => SharedWater.Value;

    /// <summary>Bright even on its shaded side.</summary>
    public static Material Gold => SharedGold.Value;

    /// <summary>For all that does not stand on the track's floor, and so gets none of its shade.</summary>
    public static Material Scenery => SharedScenery.Value;
}
