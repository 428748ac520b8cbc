namespace Velmora.Content;

/// <summary>The start of a level, measured from where the squad stands.</summary>
public static class StartModels
{
    public static readonly MeshCache<TrackColors> Markings = new(colors => new MeshBuilder().Detail(48)
        .Paint(colors.RimLight).At(0, 0.004f, 0).Disc(1.6f)
        .Paint(colors.Floor).At(0, 0.008f, 0).Disc(1.46f)
        .Paint(colors.RimLight.Lighter(0.55f)).At(0, 0.012f, 0).Disc(1.34f)
        .Paint(colors.RimLight.Lighter(0.2f)).At(0, 0, 5).Row(3, 1.5f * Vector3.Forward, arrow => arrow
            .Turn(90, 0, 0).Extrude(Outline.Chevron(2, 1.2f, 0.55f), depth: 0.02f))
        .ToMesh());

    /// <summary>Stands on a left rim, with its pennant blowing away from the floor.</summary>
    public static readonly MeshCache<TrackColors> Flag = new(colors => new MeshBuilder().Detail(10)
        .At(-TrackModels.RimWidth / 2, 0, 0).Group(flag => flag
            .Paint(Palette.Snow).At(0, 1.3f, 0).Cylinder(0.07f, 2.6f)
            .Paint(Palette.Gold).At(0, 2.68f, 0).Ball(0.15f)
            .Paint(colors.Accent).Turn(0, 20, 0).Extrude([new(0, 2.5f), new(-1.1f, 2.15f), new(0, 1.75f)], 0.08f, bevel: 0.03f))
        .ToMesh());
}
