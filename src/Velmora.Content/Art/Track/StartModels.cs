namespace Velmora.Content;

/// <summary>The start of a level, measured from where the squad stands.</summary>
public static class StartModels
{
    /// <summary>Up to here the floor has the colour of the world's own ground.</summary>
    public const float Length = 8;

    /// <summary>The pad under the squad, and arrows that point the way.</summary>
    public static readonly ModelCache<TrackColors> Markings = new(colors => new MeshBuilder()
        .At(0, -0.045f, 0).Group(pad => pad.Detail(48)
            .Paint(colors.Rim).Torus(1.36f, 0.11f)
            .Paint(colors.Floor).At(0, 0.05f, 0).Disc(1.36f)
            .Paint(colors.Stripe).At(0, 0.054f, 0).Turn(90, 0, 0).Extrude(Outline.Star(12, 1.15f, 0.9f), depth: 0))
        .Paint(colors.Floor).At(0, 0.005f, 4.9f).Row(3, 1.5f * Vector3.Forward, arrow => arrow
            .Turn(90, 0, 0).Extrude(Outline.Chevron(1.7f, 1.2f, 0.6f), depth: 0))
        .ToMesh());

    /// <summary>Where the start area ends, for a floor of that width.</summary>
    public static readonly ModelCache<(TrackColors Colors, float Width)> Line = new(line => new MeshBuilder()
        .Paint(line.Colors.Rim).At(0, 0.005f, Length).Quad(line.Width, 0.6f)
        .ToMesh());
}
