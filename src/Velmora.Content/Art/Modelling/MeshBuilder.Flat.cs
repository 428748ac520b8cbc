namespace Velmora.Content;

// Shapes with flat faces, each centred on its place.
public sealed partial class MeshBuilder
{
    /// <summary>The cosine of the sharpest turn of an outline that is still shaded as a curve.</summary>
    private const float SmoothTurn = 0.75f;

    /// <summary>A box whose edges are rounded off: 44 triangles below a detail of 12, and 108 at 16.</summary>
    /// <param name="rounding">The radius of its edges, at most half of its shortest side.</param>
    public MeshBuilder Box(float width, float height, float depth, float rounding = 0.04f)
    {
        rounding = Math.Min(rounding, Math.Min(width, Math.Min(height, depth)) / 2);
        var core = new Vector3(width, height, depth) / 2 - new Vector3(rounding);
        var steps = Math.Max(sides / 6, 1);
        var rings = Arc(Vector2.Zero, 1, -90, 0, steps).Select(slope => AddBoxRing(slope, -1))
            .Concat(Arc(Vector2.Zero, 1, 0, 90, steps).Select(slope => AddBoxRing(slope, 1)))
            .ToArray();
        for (var i = 1; i < rings.Length; i++)
            Join(rings[i - 1], rings[i]);
        foreach (var lid in new[] { rings[0], rings[^1] })
            AddQuad(lid[0], lid[steps + 1], lid[2 * (steps + 1)], lid[3 * (steps + 1)]);
        return FinishShape();

        int[] AddBoxRing(Vector2 slope, int level) =>
        [
            .. from quarter in Enumerable.Range(0, 4)
               let corner = core * new Vector3(quarter is 0 or 3 ? 1 : -1, level, quarter < 2 ? 1 : -1)
               from heading in Arc(Vector2.Zero, slope.X, quarter * 90, quarter * 90 + 90, steps)
               let normal = new Vector3(heading.X, slope.Y, heading.Y)
               select AddVertex(corner + normal * rounding, normal),
        ];
    }

    /// <summary>
    /// A rectangle that lies flat and faces up, with a whole texture on it whose top points along +Z.
    /// </summary>
    public MeshBuilder Quad(float width, float depth)
    {
        AddQuad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        return FinishShape();

        int Corner(float u, float v) =>
            AddVertex(new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth), Vector3.Up, new Vector2(u, v));
    }

    /// <summary>
    /// Gives an outline in the XY plane a depth along Z. It may be concave, but must not cross itself.
    /// </summary>
    /// <param name="bevel">How far its edges are cut back; keep it well under the width of its thinnest part.</param>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth, float bevel = 0)
    {
        var points = Outline.Anticlockwise(outline);
        var inset = Outline.Inset(points, bevel);
        var rim = RimNormals(points).ToArray();
        var faces = Outline.Triangulate(inset);

        Join(AddSide(-1), AddSide(1));
        return FinishShape();

        int[] AddSide(float sign)
        {
            var face = inset.Select(point => AddVertex(new(point, sign * depth / 2), new(0, 0, sign))).ToArray();
            foreach (var (a, b, c) in faces)
                AddTriangle(face[a], face[b], face[c]);

            var z = sign * (depth / 2 - bevel);
            var edge = rim.Select(corner => AddVertex(new(points[corner.Index], z), new(corner.Normal, 0))).ToArray();
            Join([.. rim.Select(corner => face[corner.Index])], edge);
            return edge;
        }
    }

    /// <summary>One normal for each point on a curve, and two for each sharp corner.</summary>
    private static IEnumerable<(int Index, Vector2 Normal)> RimNormals(Vector2[] outline)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            var (before, after) = Outline.EdgeNormals(outline, i);
            var isSharp = Vector2.Dot(before, after) < SmoothTurn;
            yield return (i, isSharp ? before : (before + after).Normalized);
            if (isSharp)
                yield return (i, after);
        }
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }
}
