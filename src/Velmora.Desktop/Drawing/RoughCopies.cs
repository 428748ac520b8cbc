using System.Runtime.CompilerServices;

namespace Velmora.Desktop;

/// <summary>
/// Makes copies of meshes with a fraction of the triangles, by merging the vertices that share a cell of a grid and
/// dropping the faces that this leaves without area.
/// </summary>
/// <param name="cellSize">In the mesh's own units.</param>
/// <param name="keepsColors">Whether vertices stay apart if they point at different texels of a palette.</param>
internal sealed class RoughCopies(float cellSize, bool keepsColors)
{
    /// <summary>Merging draws a round surface inwards; this share of a cell pushes it back out.</summary>
    private const float Swell = 0.2f;

    private readonly ConditionalWeakTable<Mesh, Mesh> made = [];

    public Mesh Of(Mesh mesh)
    {
        if (!made.TryGetValue(mesh, out var copy))
            made.Add(mesh, copy = Coarsen(mesh));
        return copy;
    }

    private Mesh Coarsen(Mesh mesh)
    {
        var groups = Enumerable.Range(0, mesh.Vertices.Length).GroupBy(i => (
            Cell: Vector3.Round(mesh.Vertices[i] / cellSize, MidpointRounding.ToNegativeInfinity),
            Uv: keepsColors && mesh.Uv is not [] ? mesh.Uv[i] : default)).ToArray();

        var merged = new int[mesh.Vertices.Length];
        var (vertices, normals) = (new Vector3[groups.Length], new Vector3[groups.Length]);
        foreach (var (index, group) in groups.Index())
        {
            var count = group.Count();
            var swell = count > 1 ? Swell * cellSize : 0;
            foreach (var i in group)
            {
                merged[i] = index;
                vertices[index] += (mesh.Vertices[i] + mesh.Normals[i] * swell) / count;
                normals[index] += mesh.Normals[i];
            }
        }

        var triangles = new List<int>();
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var (a, b, c) = (merged[mesh.Triangles[i]], merged[mesh.Triangles[i + 1]], merged[mesh.Triangles[i + 2]]);
            if (a != b && b != c && c != a)
                triangles.AddRange(a, b, c);
        }

        return new Mesh
        {
            Vertices = vertices,
            Normals = normals,
            Uv = [.. groups.Select(group => group.Key.Uv)],
            Triangles = [.. triangles],
        };
    }
}
