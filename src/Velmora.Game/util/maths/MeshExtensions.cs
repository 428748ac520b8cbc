namespace TarnelLibrary;

/// <summary>Measures meshes.</summary>
public static class MeshExtensions
{
    /// <summary>What a closed mesh holds, whichever way its faces are wound.</summary>
    public static float Volume(this Mesh mesh) =>
        Math.Abs(mesh.Faces().Sum(face => SignedVolumeOfTriangle(face.A, face.B, face.C)));

    /// <summary>The signed volume of the tetrahedron between the triangle and the origin.</summary>
    public static float SignedVolumeOfTriangle(Vector3 p1, Vector3 p2, Vector3 p3) =>
        Vector3.Dot(p1, Vector3.Cross(p2, p3)) / 6;

    internal static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Faces(this Mesh mesh) =>
        Faces(mesh.Vertices, mesh.Triangles);

    internal static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Faces(Vector3[] vertices, int[] indices)
    {
        for (var i = 0; i + 2 < indices.Length; i += 3)
            yield return (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
    }
}
