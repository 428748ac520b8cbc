namespace Velmora.Content;

/// <summary>The result flask, modelled round a liquid that reaches from y = -1 to 1 when it is full.</summary>
public static class FlaskModels
{
    public const float Scale = 1.2f;

    /// <summary>Inside the foot, out of sight.</summary>
    public static readonly Vector3 EmptyLiquidPlace = new(0, -1.2f, 0);

    public static readonly Vector3 StreamSource = new(0, 2.4f, 0);

    private const float Radius = 0.62f;
    private const float Foot = -1.34f;

    public static Mesh Glass => new MeshBuilder().Detail(32)
        .Paint(Color.Hex(0xDDF3FF, 0.3f))
        .Lathe(new(Radius, -1), new(Radius, 1.05f), new(Radius + 0.08f, 1.2f))
        .ToMesh();

    public static Mesh Fittings => new MeshBuilder().Detail(32)
        .Paint(Palette.Gold.Darker(0.15f), Palette.Gold)
        .At(0, (Foot - 0.95f) / 2, 0).Cone(Radius + 0.2f, -0.95f - Foot, Radius + 0.08f, rounding: 0.08f)
        .Paint(Palette.Gold).At(0, 1.2f, 0).Torus(Radius + 0.08f, 0.07f)
        .Detail(8).Paint(Color.White).At(0, 0.02f, 0).Turn(0, -28, 0)
        .Row(9, 0.2f * Vector3.Up, mark => mark.At(0, 0, -Radius).Box(0.2f, 0.03f, 0.02f, rounding: 0.01f))
        .ToMesh();

    public static Mesh Liquid => new MeshBuilder().Detail(32)
        .Paint(Color.Hex(0xD8DCF0), Color.White).Cylinder(Radius - 0.04f, 2, rounding: 0.04f)
        .ToMesh();

    /// <summary>Hangs down from its source to the bottom of the flask.</summary>
    public static Mesh Stream => new MeshBuilder()
        .Paint(Color.White).Limb(Vector3.Zero, new Vector3(0, -1 - StreamSource.Y, 0), 0.2f, 0.11f)
        .ToMesh();

    public static Mesh Pedestal => new MeshBuilder().Detail(32)
        .At(0, Foot * Scale, 0).Group(top => top
            .Paint(Palette.Snow).At(0, -0.15f, 0).Cylinder(1.5f, 0.3f, rounding: 0.12f)
            .Paint(Palette.Rim, Palette.RimLight).At(0, -0.5f, 0).Cylinder(1.9f, 0.45f, rounding: 0.18f)
            .Paint(Palette.Pillar).At(0, -6.5f, 0).Cylinder(1.3f, 12))
        .ToMesh();
}
