namespace Velmora.Content;

/// <summary>The result flask, modelled round a liquid that reaches from y = -1 to 1 when it is full.</summary>
public static class FlaskModels
{
    public const float Scale = 1.17f;

    private const float Radius = 0.76f;
    private const float Lip = 1.2f;
    private const float Foot = -1.34f;

    /// <summary>Inside the foot, out of sight.</summary>
    public static readonly Vector3 EmptyLiquidPlace = new(0, -1.2f, 0);

    public static readonly Vector3 StreamSource = new(0, 2.5f, 0);

    /// <summary>Frosted at the back, to stand out from the scenery, and clear before the liquid.</summary>
    public static readonly RunLocal<Mesh> Glass = new(() =>
    {
        // Paint runs from bottom to top, so the glass is painted lying on its face.
        var lying = new MeshBuilder().Detail(40)
            .Paint(Color.Hex(0xE4F6FF, 0.03f), Color.Hex(0xF4FBFF, 0.8f))
            .Turn(-90, 0, 0).Lathe(new(Radius, -1), new(Radius, 1.05f), new(Radius + 0.07f, Lip));
        return new MeshBuilder().Turn(90, 0, 0).Append(lying.ToMesh()).ToMesh();
    });

    public static readonly RunLocal<Mesh> Fittings = new(() => new MeshBuilder().Detail(40)
        .Paint(Color.Hex(0xFFA818), Palette.Gold)
        .At(0, (Foot - 0.95f) / 2, 0).Cone(Radius + 0.17f, -0.95f - Foot, Radius + 0.08f, rounding: 0.08f)
        .Paint(Palette.Gold).At(0, Lip, 0).Torus(Radius + 0.07f, 0.08f)
        .Paint(Color.White).At(0, -1.14f, -Radius - 0.13f).Turn(12, 0, 0)
        .Extrude(Outline.Star(5, 0.15f, 0.075f), 0.06f, bevel: 0.015f)
        .ToMesh());

    /// <summary>A scale with a mark for every tenth, and a streak of light.</summary>
    public static readonly RunLocal<Mesh> Marks = new(() => new MeshBuilder().Detail(8)
        .Turn(0, -34, 0).At(0, 0.03f, -Radius).Group(scale => scale.Paint(Color.Hex(0x9CC4F0))
            .Row(5, 0.4f * Vector3.Up, mark => mark.At(0.04f, 0, 0).Box(0.12f, 0.028f, 0.02f))
            .Row(5, 0.4f * Vector3.Up, mark => mark.At(0, 0.2f, 0).Box(0.22f, 0.034f, 0.02f)))
        .Paint(Color.White).Turn(0, 42, 0).At(0, 0, -Radius).Scale(1, 1, 0.2f).Group(streak => streak
            .Limb(new(0, -0.3f, 0), new(0, 0.85f, 0), 0.05f)
            .Limb(new(0, -0.62f, 0), new(0, -0.5f, 0), 0.05f))
        .ToMesh());

    public static readonly RunLocal<Mesh> Liquid = new(() => new MeshBuilder().Detail(40)
        .Paint(Color.Hex(0xC4CCF0), Color.White).Cylinder(Radius - 0.04f, 2, rounding: 0.04f)
        .ToMesh());

    /// <summary>Hangs down from its source to the bottom of the flask, rippling as it falls.</summary>
    public static readonly RunLocal<Mesh> Stream = new(() =>
    {
        const int Points = 48;
        var length = StreamSource.Y + 1;
        var profile = Enumerable.Range(0, Points + 1)
            .Select(i => new Vector2(0.13f + 0.018f * MathF.Sin(0.8f * i), length * i / Points - length));
        return new MeshBuilder().Detail(12).Lathe([.. profile]).ToMesh();
    });

    public static readonly ModelCache<TrackColors> Pedestal = new(colors => new MeshBuilder().Detail(40)
        .At(0, Foot * Scale, 0).Group(top => top
            .Paint(Palette.Snow).At(0, -0.12f, 0).Cylinder(1.5f, 0.24f, rounding: 0.1f)
            .Paint(colors.Rim, colors.RimLight).At(0, -0.44f, 0).Cylinder(1.8f, 0.42f, rounding: 0.16f)
            .Paint(colors.Support).Detail(20).Lathe(new(0.8f, -12), new(0.8f, -1.6f), new(1, -1), new(1.5f, -0.6f)))
        .ToMesh());
}
