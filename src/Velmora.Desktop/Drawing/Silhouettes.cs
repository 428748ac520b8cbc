using System.Runtime.CompilerServices;

namespace Velmora.Desktop;

/// <summary>
/// Makes rough copies of meshes, with a fraction of the triangles, which are good enough to cast a soft shadow.
/// </summary>
internal sealed class Silhouettes
{
    private const int CellsAlongLongestSide = 6;

    /// <summary>Merging draws a round surface inwards; this share of a cell pushes it back out.</summary>
    private const float Swell = 0.2f;

    private readonly ConditionalWeakTable<Mesh, Mesh> made = [];

    public Mesh Of(Mesh mesh) => made.GetValue(mesh, Coarsen);

    /// <summary>
    /// Merges all vertices that share a cell of a grid, and drops the faces that this leaves without area.
    /// </summary>
    private static Mesh Coarsen(Mesh mesh)
    {
        var size = mesh.Bounds.Size;
        var cellSize = Math.Max(size.X, Math.Max(size.Y, size.Z)) / CellsAlongLongestSide;
        var cells = new Dictionary<Vector3, int>();
        var sums = new List<Vector4>();
        var merged = new int[mesh.Vertices.Length];
        for (var i = 0; i < merged.Length; i++)
        {
            var cell = Vector3.Round(mesh.Vertices[i] / cellSize, MidpointRounding.ToNegativeInfinity);
            if (cells.TryAdd(cell, sums.Count))
                sums.Add(default);
            merged[i] = cells[cell];
            sums[merged[i]] += new Vector4(mesh.Vertices[i] + mesh.Normals[i] * cellSize * Swell, 1);
        }

        var triangles = new List<int>();
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var (a, b, c) = (merged[mesh.Triangles[i]], merged[mesh.Triangles[i + 1]], merged[mesh.Triangles[i + 2]]);
            if (a != b && b != c && c != a)
                triangles.AddRange(a, b, c);
        }

        return new Mesh { Vertices = [.. sums.Select(sum => sum.AsVector3() / sum.W)], Triangles = [.. triangles] };
    }
}
