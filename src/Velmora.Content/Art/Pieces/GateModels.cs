namespace Velmora.Content;

/// <summary>A gate: a round frame on two feet, with a tinted pane that bears its label.</summary>
public static class GateModels
{
    public const float Height = 3;

    private const float BarRadius = 0.13f;

    public static Mesh Frame(float width, Color color)
    {
        var post = width / 2 - BarRadius;
        return new MeshBuilder().Detail(12)
            .Paint(color).Limb(new Vector3(-post, Height, 0), new Vector3(post, Height, 0), 1.2f * BarRadius)
            .Mirrored(side => side
                .Paint(color.Darker(0.15f), color).At(post, Height / 2, 0).Cylinder(BarRadius, Height)
                .Paint(Palette.Snow).At(post, 0.1f, 0).Box(2.4f * BarRadius, 0.22f, 0.44f, rounding: 0.08f))
            .ToMesh();
    }

    public static Mesh Pane(float width, Color color)
    {
        var inner = width - 2 * BarRadius;
        return new MeshBuilder()
            .Paint(color with { A = 0.75f }, color.Lighter(0.25f) with { A = 0.45f })
            .At(0, Height / 2, 0).Turn(-90, 0, 0).Quad(inner, Height)
            .ToMesh();
    }

    /// <summary>Two chevrons that point up or down.</summary>
    public static Mesh Arrows(bool pointUp) => new MeshBuilder()
        .Paint(Color.White).Turn(0, 0, pointUp ? 0 : 180)
        .Row(2, 0.42f * Vector3.Up, arrow => arrow.Extrude(Outline.Chevron(1.1f, 0.6f, 0.24f), depth: 0.04f))
        .ToMesh();
}
