namespace Velmora.Content;

/// <summary>
/// Puts a model together out of smooth, coloured shapes. <see cref="At(float, float, float)"/>,
/// <see cref="Turn(Quaternion)"/> and <see cref="Scale(float)"/> place the next shape or group only; paint and
/// detail hold until they are changed.
/// </summary>
/// <example>
/// <code>
/// new MeshBuilder()
///     .Paint(Palette.Wood).At(0, 0.5f, 0).Cylinder(radius: 0.2f, height: 1)
///     .Paint(Palette.Leaf, Palette.Grass).Around(3, crown => crown.At(0.4f, 1.3f, 0).Ball(0.6f))
///     .ToMesh();
/// </code>
/// </example>
/// <param name="fineness">Multiplies all detail, so that one description serves both far and near.</param>
public sealed partial class MeshBuilder(int fineness = 1)
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uv = [];
    private readonly List<Color> colors = [];
    private readonly List<int> triangles = [];
    private Matrix4x4 group = Matrix4x4.Identity;
    private Matrix4x4 placement = Matrix4x4.Identity;
    private (Color Bottom, Color Top) paint = (Color.White, Color.White);
    private int sides = 16 * fineness;
    private int shapeStart;

    /// <summary>Those of the shapes added so far, in order.</summary>
    public IReadOnlyList<Vector3> Vertices => vertices;

    public MeshBuilder Paint(Color color) => Paint(color, color);

    /// <summary>Shades each shape from its lowest point in the model to its highest.</summary>
    public MeshBuilder Paint(Color bottom, Color top)
    {
        paint = (bottom, top);
        return this;
    }

    /// <summary>The number of sides of a full circle, 16 at first. A ball has about its square in triangles.</summary>
    public MeshBuilder Detail(int sidesOfCircle)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sidesOfCircle, 3);
        sides = sidesOfCircle * fineness;
        return this;
    }

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 position) => Place(Matrix4x4.CreateTranslation(position));

    /// <summary>Euler angles in degrees, about the point reached so far.</summary>
    public MeshBuilder Turn(float x, float y, float z) => Turn(Quaternion.Euler(x, y, z));

    public MeshBuilder Turn(Quaternion rotation) => Place(Matrix4x4.CreateFromQuaternion(rotation));

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    public MeshBuilder Scale(float x, float y, float z) => Place(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Places several shapes as one.</summary>
    public MeshBuilder Group(Action<MeshBuilder> add) => Copies(add, Matrix4x4.Identity);

    /// <summary>Adds a group, and its mirror image on the other side of x = 0.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> add) =>
        Copies(add, Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds a group several times, evenly spread round the Y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> add) =>
        Copies(add, [.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateRotationY(MathF.Tau * i / count))]);

    /// <summary>Adds a group several times in a row that is centred on its place.</summary>
    public MeshBuilder Row(int count, Vector3 step, Action<MeshBuilder> add) => Copies(
        add, [.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateTranslation(step * (i - (count - 1) / 2f)))]);

    /// <summary>Adds a finished mesh, in its own colours if it has any.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        var first = vertices.Count;
        for (var i = 0; i < mesh.Vertices.Length; i++)
            AddVertex(mesh.Vertices[i], mesh.Normals[i], i < mesh.Uv.Length ? mesh.Uv[i] : default);
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
            AddTriangle(first + mesh.Triangles[i], first + mesh.Triangles[i + 1], first + mesh.Triangles[i + 2]);
        return FinishShape(mesh.Colors);
    }

    /// <summary>Gives everything added so far texture coordinates, from its position in the model.</summary>
    public MeshBuilder MapUv(Func<Vector3, Vector2> map)
    {
        for (var i = 0; i < vertices.Count; i++)
            uv[i] = map(vertices[i]);
        return this;
    }

    public Mesh ToMesh() => new()
    {
        Vertices = [.. vertices],
        Triangles = [.. triangles],
        Normals = [.. normals],
        Uv = [.. uv],
        Colors = [.. colors],
    };

    private MeshBuilder Place(Matrix4x4 step)
    {
        placement = step * placement;
        return this;
    }

    private MeshBuilder Copies(Action<MeshBuilder> add, params ReadOnlySpan<Matrix4x4> copies)
    {
        var (outer, place, startPaint, startSides) = (group, placement, paint, sides);
        foreach (var copy in copies)
        {
            (group, placement, paint, sides) = (copy * place * outer, Matrix4x4.Identity, startPaint, startSides);
            add(this);
        }

        (group, placement) = (outer, Matrix4x4.Identity);
        return this;
    }

    private int AddVertex(Vector3 position, Vector3 normal, Vector2 textureCoordinate = default)
    {
        vertices.Add(position);
        normals.Add(normal);
        uv.Add(textureCoordinate);
        return vertices.Count - 1;
    }

    /// <summary>Takes the corners in any order, and winds them to face the way their normals do.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
        if (face == Vector3.Zero)
            return;

        var facesOut = Vector3.Dot(face, normals[a] + normals[b] + normals[c]) >= 0;
        triangles.AddRange(facesOut ? [a, b, c] : [a, c, b]);
    }

    /// <summary>Covers the gap between two closed rings of as many vertices.</summary>
    private void Join(int[] ring, int[] next)
    {
        for (var i = 0; i < ring.Length; i++)
        {
            var j = (i + 1) % ring.Length;
            AddTriangle(ring[i], ring[j], next[j]);
            AddTriangle(ring[i], next[j], next[i]);
        }
    }

    /// <summary>Moves the vertices added since the last shape into their place, and paints them.</summary>
    private MeshBuilder FinishShape(Color[]? ownColors = null)
    {
        var matrix = placement * group;
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        for (var i = shapeStart; i < vertices.Count; i++)
        {
            vertices[i] = Vector3.Transform(vertices[i], matrix);
            normals[i] = Vector3.TransformNormal(normals[i], normalMatrix).Normalized;
            (lowest, highest) = (Math.Min(lowest, vertices[i].Y), Math.Max(highest, vertices[i].Y));
        }

        for (var i = shapeStart; i < vertices.Count; i++)
        {
            colors.Add(ownColors is [_, ..]
                ? ownColors[i - shapeStart]
                : Color.Lerp(paint.Bottom, paint.Top, Maths.InverseLerp(lowest, highest, vertices[i].Y)));
        }

        // A mirror turns every face inside out.
        if (matrix.GetDeterminant() < 0)
        {
            for (var i = triangles.Count - 3; i >= 0 && triangles[i] >= shapeStart; i -= 3)
                triangles.Reverse(i, 3);
        }

        (shapeStart, placement) = (vertices.Count, Matrix4x4.Identity);
        return this;
    }
}
