using System.Runtime.CompilerServices;

namespace Velmora.Desktop;

/// <summary>
/// Makes copies of meshes with a fraction of the triangles: each edge that lies within one cell of a grid shrinks to a
/// point, and the faces that this leaves without area are dropped.
/// </summary>
/// <param name="cellSize">In the mesh's own units.</param>
internal sealed class RoughCopies(float cellSize)
{
    /// <summary>Merging draws a round surface inwards; this share of a cell pushes it back out.</summary>
    private const float Swell = 0.2f;

    private readonly ConditionalWeakTable<Mesh, Mesh> copies = [];

    /// <summary>The frames of a clip share their triangles. All are merged alike, or the surface would boil.</summary>
    private readonly ConditionalWeakTable<int[], Plan> plans = [];

    public Mesh Of(Mesh mesh)
    {
        if (!copies.TryGetValue(mesh, out var copy))
            copies.Add(mesh, copy = Copy(mesh));
        return copy;
    }

    private Mesh Copy(Mesh mesh)
    {
        var (groups, triangles) = plans.GetValue(mesh.Triangles, _ => PlanFor(mesh));
        return new Mesh
        {
            Vertices = Array.ConvertAll(groups, group =>
                Mean(mesh.Vertices, group) + Mean(mesh.Normals, group) * (group is [_] ? 0 : Swell * cellSize)),
            Normals = Array.ConvertAll(groups, group => Mean(mesh.Normals, group)),
            Uv = mesh.Uv is [] ? [] : Array.ConvertAll(groups, group => mesh.Uv[group[0]]),
            Triangles = triangles,
        };

        static Vector3 Mean(Vector3[] values, int[] group) =>
            group.Aggregate(Vector3.Zero, (sum, i) => sum + values[i]) / group.Length;
    }

    private Plan PlanFor(Mesh mesh)
    {
        var faces = mesh.Triangles.Chunk(3).ToArray();
        var leaders = Enumerable.Range(0, mesh.Vertices.Length).ToArray();
        foreach (var face in faces)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var (from, to) = (face[corner], face[(corner + 1) % 3]);

                // The two sides of something thin, like the brim of a hat, must stay apart.
                if (CellOf(from) == CellOf(to) && Vector3.Dot(mesh.Normals[from], mesh.Normals[to]) > 0)
                    leaders.AsSpan().Replace(leaders[to], leaders[from]);
            }
        }

        var kept = leaders.Distinct().ToList();
        var groups = Enumerable.Range(0, leaders.Length).GroupBy(i => leaders[i], (_, group) => group.ToArray());
        var triangles = faces.Select(face => Array.ConvertAll(face, i => kept.IndexOf(leaders[i])))
            .Where(face => face[0] != face[1] && face[1] != face[2] && face[2] != face[0]);
        return new Plan([.. groups], [.. triangles.SelectMany(face => face)]);

        Vector3 CellOf(int i) => Vector3.Round(mesh.Vertices[i] / cellSize, MidpointRounding.ToNegativeInfinity);
    }

    /// <param name="Groups">For each vertex of the copy, those of the original that it stands for.</param>
    private sealed record Plan(int[][] Groups, int[] Triangles);
}
