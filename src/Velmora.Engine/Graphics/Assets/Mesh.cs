namespace Velmora.Engine;

/// <summary>
/// Triangles that never change once they have been drawn. The outside of the face a, b, c is the side that
/// cross(b - a, c - a) points to.
/// </summary>
public sealed class Mesh
{
    private Bounds? bounds;

    public required Vector3[] Vertices { get; init; }

    /// <summary>Three vertex indices for each face.</summary>
    public required int[] Triangles { get; init; }

    /// <summary>Texture coordinates from the bottom left corner; empty if the mesh has none.</summary>
    public Vector2[] Uv { get; init; } = [];

    /// <summary>Unless they are given, they are averaged from the faces at each vertex when first asked for.</summary>
    public Vector3[] Normals { get => field ??= AverageFaceNormals(); init; }

    /// <summary>Empty for a white mesh.</summary>
    public Color[] Colors { get; init; } = [];

    /// <summary>Empty unless the mesh is skinned.</summary>
    public BoneWeight[] BoneWeights { get; init; } = [];

    /// <summary>For each bone, the way from the mesh's space into the bone's own while the mesh is at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    public Bounds Bounds => bounds ??= Measure();

    /// <summary>A unit square about the origin that faces -Z, towards a camera looking along +Z.</summary>
    public static Mesh Quad { get; } = new()
    {
        Vertices = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    private Vector3[] AverageFaceNormals()
    {
        var normals = new Vector3[Vertices.Length];
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var normal = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
        }

        // The sums are areas, which on a small model are too short for Normalized to take as directions.
        foreach (ref var normal in normals.AsSpan())
            normal = normal.Length() is > 0 and var length ? normal / length : Vector3.Up;
        return normals;
    }

    private Bounds Measure()
    {
        if (Vertices.Length == 0)
            return default;

        var (min, max) = (Vertices[0], Vertices[0]);
        foreach (var vertex in Vertices)
            (min, max) = (Vector3.Min(min, vertex), Vector3.Max(max, vertex));
        return Bounds.FromMinMax(min, max);
    }
}

/// <summary>The bone that a vertex follows, and a second one that has the given share in it.</summary>
public readonly record struct BoneWeight(int Bone, int OtherBone = 0, float OtherShare = 0);
