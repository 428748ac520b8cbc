namespace Velmora.Engine;

/// <summary>
/// The shaders there are, and their properties. Each multiplies vertex colour, base colour and base map.
/// </summary>
public static class Shaders
{
    /// <summary>White unless set.</summary>
    public const string BaseColor = "_BaseColor";

    /// <summary>White unless set; it can be tiled and offset.</summary>
    public const string BaseMap = "_BaseMap";

    /// <summary>The source of a blit. On a surface it is shown in place of the base map.</summary>
    public const string MainTex = "_MainTex";

    /// <summary>
    /// How strong the highlight and the rim light are, from 0 for matt to 1, the default, for a shiny toy.
    /// </summary>
    public const string Gloss = "_Gloss";

    /// <summary>How strongly a lit thing is shaded near the track's floor, from 0 to 1, the default.</summary>
    public const string FootShade = "_FootShade";

    /// <summary>A colour added after lighting; black unless set.</summary>
    public const string Emission = "_Emission";

    /// <summary>Paint that covers a lit surface, laid out by the mesh's own texture coordinates.</summary>
    public const string SplatTex = "_SplatTex";

    /// <summary>The width and height of the splat texture.</summary>
    public const string SplatTexSize = "_SplatTexSize";

    /// <summary>The colour of the paint in the splat texture's first channel.</summary>
    public const string SplatColor1 = "_SplatColor1";

    /// <summary>Glossy toy plastic, with shadows, fog and paint.</summary>
    public static Shader Lit { get; } = new("Lit");

    /// <summary>Flat, opaque colour in fog.</summary>
    public static Shader Unlit { get; } = new("Unlit");

    /// <summary>
    /// See-through by its colour's alpha and seen from both sides, with bright edges and a highlight.
    /// </summary>
    public static Shader Glass { get; } = new("Glass", isTransparent: true);

    /// <summary>A level sheet of moving ripples, laid out by world position.</summary>
    public static Shader Water { get; } = new("Water");

    /// <summary>Flat colour blended by its alpha and seen from both sides: smoke, sparks, glows and decals.</summary>
    public static Shader Particle { get; } = new("Particle", isTransparent: true);

    /// <summary>What a <see cref="SpriteRenderer"/> draws with.</summary>
    public static Shader Sprite { get; } = new("Sprite", isTransparent: true);

    /// <summary>Writes a surface's world positions into its texture space.</summary>
    public static Shader PaintPos { get; } = new("Hidden/PaintPos");

    /// <summary>Pass 0 adds splats to a splat texture; pass 2 widens the filled part of a position texture.</summary>
    public static Shader PaintBlit { get; } = new("Hidden/PaintBlit");

    internal static Shader[] All { get; } = [Lit, Unlit, Glass, Water, Particle, Sprite, PaintPos, PaintBlit];
}
