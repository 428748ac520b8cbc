namespace Velmora.Content;

/// <summary>The start of a level, measured from where the squad stands.</summary>
public static class StartModels
{
    /// <summary>Up to here the floor has the colour of the world's own ground.</summary>
    public const float Length = 8;

    /// <summary>The pad under the squad, and arrows that point the way.</summary>
    public static readonly MeshCache<TrackColors> Markings = new(colors => new MeshBuilder()
        .At(0, -0.045f, 0).Group(pad => pad.Detail(48)
            .Paint(colors.Rim).Torus(1.5f, 0.13f)
            .Paint(colors.Floor).At(0, 0.05f, 0).Disc(1.5f)
            .Paint(colors.Stripe).At(0, 0.054f, 0).Turn(90, 0, 0).Extrude(Outline.Star(12, 1.25f, 0.95f), depth: 0))
        .Paint(colors.Floor).At(0, 0.005f, 4.9f).Row(3, 1.5f * Vector3.Forward, arrow => arrow
            .Turn(90, 0, 0).Extrude(Outline.Chevron(1.7f, 1.2f, 0.6f), depth: 0))
        .ToMesh());

    /// <summary>A bunch of balloons tied to a left rim.</summary>
    public static readonly MeshCache<TrackColors> Balloons = new(colors =>
    {
        var knot = new Vector3(-TrackModels.RimWidth / 2, TrackModels.RimHeight, 0);
        (Vector3, Color)[] balloons =
            [(new(0.25f, 1.3f, -0.2f), colors.Accent), (new(-0.5f, 1.5f, 0), colors.Rim), (new(-0.05f, 2, 0.2f), Palette.Hazard)];
        var model = new MeshBuilder();
        foreach (var (place, color) in balloons)
            model.Detail(4).Paint(Color.White).Limb(knot, place, 0.018f).Detail(14).Paint(color).At(place).Ball(0.38f, 0.45f, 0.38f);
        return model.ToMesh();
    });
}
