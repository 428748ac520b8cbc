namespace Velmora.Content;

/// <summary>
/// What one skin looks like; its meshes, clips and icons are all made from this. What is on the head is modelled on a
/// ball of radius 1 about the origin. Every part starts in the skin's colour at a detail of 8, and a shape takes one
/// colour: no gradients.
/// </summary>
/// <param name="Color">Of every part that is given none of its own.</param>
public sealed record Skin(string Name, Color Color)
{
    /// <summary>A deeper shade of the skin's colour, against which the heads of a crowd stand out one by one.</summary>
    public Color Body => Color * Color.Lerp(new Color(0.88f, 0.88f, 0.93f), Color, 0.42f);

    public Color? Head { get; init; }

    public Color? Arms { get; init; }

    public Color? Legs { get; init; }

    public Color? Feet { get; init; }

    public Action<MeshBuilder> HeadShape { get; init; } = head => head.Detail(14).Ball(1);

    /// <summary>Left out in the crowd, so it may be as fine as it likes.</summary>
    public Action<MeshBuilder> Face { get; init; } = face => face.Eyes().Smile();

    /// <summary>Sits firmly on the head.</summary>
    public Action<MeshBuilder> Hat { get; init; } = Nothing;

    /// <summary>Bobs on top of the head.</summary>
    public Action<MeshBuilder> Ears { get; init; } = Nothing;

    /// <summary>
    /// Worn on the torso, which in the figure's own space runs from 0.28 up to 0.66 and has a radius of 0.14.
    /// </summary>
    public Action<MeshBuilder> Outfit { get; init; } = Nothing;

    /// <summary>Wags about the origin, which is at the small of the back.</summary>
    public Action<MeshBuilder> Tail { get; init; } = Nothing;

    private static void Nothing(MeshBuilder model) { }
}
