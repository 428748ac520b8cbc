/*
 * Checks that built meshes are closed, face outwards and sit where they were placed. The table
 * pairs each shape with its expected volume, and one theory builds them by name and compares. A
 * separate test follows placement, paint and gradient through a group.
 */
using Velmora.Content;

namespace Velmora.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// The volumes follow from the arguments. The limb is 5 long with radius 1 and round ends, 5π +
    /// 4π/3 = 19π/3. The clockwise triangle and the mirrored boxes would turn inside out if the
    /// winding were not corrected.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["ellipsoid"] = (model => model.Ball(1, 2, 3), 8 * MathF.PI),
        ["dome"] = (model => model.Dome(1), 2 * MathF.PI / 3),
        ["box"] = (model => model.Box(1, 2, 3, rounding: 0.05f), 6),
        ["cylinder"] = (model => model.Cylinder(1, 2, rounding: 0.05f), 2 * MathF.PI),
        ["cone"] = (model => model.Cone(1, 3), MathF.PI),
        ["torus"] = (model => model.Torus(2, 0.5f), MathF.PI * MathF.PI * 0.935f),
        ["limb"] = (model => model.Limb(new(1, 0, 0), new(1, 3, 4), 1), 19 * MathF.PI / 3),
        ["concave outline"] = (model => model.Extrude(Outline.Chevron(4, 3, 1), depth: 2, bevel: 0.05f), 8),
        ["clockwise outline"] = (model => model.Extrude([new(0, 0), new(0, 2), new(2, 0)], depth: 1), 2),
        ["mirrored group"] = (model => model.Mirrored(side => side.At(3, 0, 0).Turn(10, 20, 30).Box(1, 1, 1)), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        // Away from the origin, a hole or a flipped face changes the signed volume by a lot.
        var mesh = new MeshBuilder().Detail(48).At(50, 60, 70).Group(Solids[name].Add).ToMesh();

        var volume = 0.0;
        foreach (var face in mesh.Triangles.Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[face[0]], mesh.Vertices[face[1]], mesh.Vertices[face[2]]);
            var outwards = Vector3.Cross(b - a, c - a);
            // Each face forms a tetrahedron with the origin, counted negative if it faces the
            // origin. In a closed mesh the parts outside the solid cancel out.
            volume += Vector3.Dot(a, outwards) / 6;
            Assert.All(face, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], outwards) >= 0));
        }

        Assert.Equal(1, volume / Solids[name].Volume, tolerance: 0.02);
    }

    [Fact]
    public void A_placement_holds_for_one_shape_or_group_and_a_gradient_spans_its_shape()
    {
        var mesh = new MeshBuilder()
            .Paint(Color.Black, Color.White)
            .At(0, 10, 0).Turn(0, 0, 90).Group(group => group.At(2, 0, 0).Ball(1))
            .Paint(Palette.Gold).Ball(1)
            .ToMesh();

        // The quarter turn takes the inner offset of 2 from x to y, so the first ball spans 10 + 2
        // ± 1, up to 13. The gold ball has no placement left over and spans -1 to 1.
        Assert.Equal(-1, mesh.Bounds.Min.Y, tolerance: 1e-4);
        Assert.Equal(13, mesh.Bounds.Max.Y, tolerance: 1e-4);
        // The gradient runs upwards after placement, from black at 11 to white at 13.
        Assert.All(mesh.Vertices.Zip(mesh.Colors), vertex => Assert.Equal(
            vertex.First.Y > 5 ? (vertex.First.Y - 11) / 2 : Palette.Gold.G, vertex.Second.G, tolerance: 1e-4));
    }
}
