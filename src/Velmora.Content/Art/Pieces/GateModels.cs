/*
 * Builds the meshes of a gate, standing on the floor with the middle of its width at x = 0. Frame
 * and Pane take a width and a colour as their key and hand both to MakeFrame and MakePane, so a
 * gate needs the same key for the two if the pane is to fit its posts. Arrows is separate and
 * depends on direction alone.
 */
namespace Velmora.Content;

/// <summary>A gate: a round frame on two feet, with a tinted pane that bears its label.</summary>
public static class GateModels
{
    /// <summary>
    /// The top edge of the pane and the middle of the top beam, which rises a further 1.3 *
    /// BarRadius, to about 3.21.
    /// </summary>
    public const float Height = 3;

    private const float BarRadius = 0.16f;

    /// <summary>How far the pane's colour spills onto the floor before it.</summary>
    private const float GlowLength = 1.3f;

    /// <summary>
    /// The colour belongs to the key because it is painted into the mesh itself.
    /// </summary>
    public static readonly ModelCache<(float Width, Color Color)> Frame =
        new(gate => MakeFrame(gate.Width, gate.Color));

    public static readonly ModelCache<(float Width, Color Color)> Pane = new(gate => MakePane(gate.Width, gate.Color));

    /// <summary>Two chevrons, by whether they point up.</summary>
    public static readonly ModelCache<bool> Arrows = new(pointUp => new MeshBuilder()
        .Paint(Color.White).Turn(0, 0, pointUp ? 0 : 180)
        .Row(2, 0.44f * Vector3.Up, arrow => arrow.Extrude(Outline.Chevron(1.3f, 0.66f, 0.3f), depth: 0.04f))
        .ToMesh());

    private static Mesh MakeFrame(float width, Color color)
    {
        // Set in by one radius, so the post's outer side meets the stated width: a width of 4 puts
        // the axis at 1.84 and the side at 2.
        var post = width / 2 - BarRadius;
        return new MeshBuilder().Detail(12)
            .Paint(color, color.Lighter(0.15f))
            .At(0, Height, 0).Box(width, 2.6f * BarRadius, 2.6f * BarRadius, rounding: 1.1f * BarRadius)
            .Mirrored(side => side
                .Paint(color.Darker(0.1f), color).At(post, Height / 2, 0).Cylinder(BarRadius, Height)
                .Detail(6).Paint(Palette.Snow).At(post, 0.13f, 0).Box(2.2f * BarRadius, 0.3f, 0.52f, rounding: 0.1f))
            .ToMesh();
    }

    private static Mesh MakePane(float width, Color color)
    {
        // Reaches from one post's axis to the other's, so the pane's side edges are hidden inside
        // the posts.
        var inner = width - 2 * BarRadius;
        // Paint grades from bottom to top, so the glow is painted standing and then laid on the
        // floor, where it fades out away from the pane.
        var glow = new MeshBuilder()
            .Paint(color with { A = 0.45f }, color with { A = 0 })
            .At(0, GlowLength / 2, 0).Turn(-90, 0, 0).Quad(inner, GlowLength);
        return new MeshBuilder()
            .At(0, 0.02f, 0).Turn(-90, 0, 0).Append(glow.ToMesh())
            .Paint(color with { A = 0.85f }, color.Lighter(0.2f) with { A = 0.6f })
            .At(0, Height / 2, 0).Turn(-90, 0, 0).Quad(inner, Height)
            .Paint(Color.White with { A = 0.02f }, Color.White with { A = 0.16f })
            .At(0, 0, -0.02f).Extrude(Glint(-0.46f, 0.2f), depth: 0)
            .At(0, 0, -0.02f).Extrude(Glint(-0.2f, 0.06f), depth: 0)
            .ToMesh();

        // A slanted streak, placed in shares of the pane's width.
        Vector2[] Glint(float left, float breadth) =>
        [
            new(left * inner, 0),
            new((left + breadth) * inner, 0),
            new((left + breadth + 0.5f) * inner, Height),
            new((left + 0.5f) * inner, Height),
        ];
    }
}
