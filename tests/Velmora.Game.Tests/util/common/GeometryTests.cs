/*
 * Checks the plane and space geometry helpers against figures whose answers can be worked out by
 * hand. The expected values pin down conventions a caller depends on: argument order, winding,
 * which rims count, and what is returned on a miss. The mesh tests share one read-only
 * tetrahedron, and the random sector test needs a running TestRuntime.
 */
using static Velmora.CommonUtility;

namespace Velmora.Tests;

public sealed class GeometryTests
{
    /// <summary>
    /// The three legs of length 6 meet at the origin, and the triangles are wound so that (b - a) ×
    /// (c - a) points outward.
    /// </summary>
    private static readonly Mesh Tetrahedron = new()
    {
        Vertices = [Vector3.Zero, new(6, 0, 0), new(0, 6, 0), new(0, 0, 6)],
        Triangles = [0, 2, 1, 0, 1, 3, 0, 3, 2, 1, 2, 3],
    };

    /// <summary>
    /// The turn goes from the first vector to the second, counterclockwise positive: (0, 1) to the
    /// x axis is -90, which the Vector3 overload reports as 270.
    /// </summary>
    [Theory]
    [InlineData(0, 1, -90, 90, 270)]
    [InlineData(0, -1, 90, 90, 90)]
    [InlineData(-1, 0, 180, 180, 180)]
    public void Angles_are_signed_unsigned_or_a_full_turn(float x, float y, float signed, float unsigned, float full) =>
        Near.Equal(
            new Vector3(signed, unsigned, full),
            new Vector3(
                Angle(new Vector2(x, y), Vector2.UnitX),
                AngleAbs(new Vector2(x, y), Vector2.UnitX),
                Angle(new Vector3(x, y, 0), Vector3.UnitX)));

    /// <summary>
    /// Rounding can push the cosine of equal vectors past 1, where an arc cosine gives NaN, and NaN
    /// fails the range check.
    /// </summary>
    [Fact]
    public void Parallel_vectors_have_no_angle_however_they_round() => Assert.All(
        Enumerable.Range(1, 100).Select(y => new Vector2(3, y)),
        vector => Assert.InRange(AngleAbs(vector, vector), 0, 0.1f));

    [Fact]
    public void Plane_figures_follow_their_winding()
    {
        Vector2[] corners = [Vector2.Zero, new(3, 0), new(0, 3)];
        Vector3[] vertices = [.. corners.Select(corner => new Vector3(corner, 5))];

        Assert.Equal((4.5f, Vector2.One), (PolyArea(corners), Center(corners[0], corners[1], corners[2])));
        // Only the clockwise order 2, 1, 0 counts as a front, so the same point is outside once
        // the order is reversed.
        Assert.True(IsPointInsideMesh2D(vertices, [2, 1, 0], Vector2.One));
        Assert.False(IsPointInsideMesh2D(vertices, [0, 1, 2], Vector2.One));
        Assert.False(IsPointInsideMesh2D(vertices, [2, 1, 0], Vector2.One * 2));
        // The second vector is an offset, not a pivot: (2, 0) turned by 90 is (0, 2), added to (1,
        // 1) gives (1, 3), and z stays 7.
        Near.Equal(new Vector3(1, 3, 7), Rotate2D(new Vector3(1, 1, 7), new Vector3(2, 0, 9), 90));
    }

    /// <summary>
    /// The point at y = 5 lies past the line's end at y = 1, so the line is taken as endless.
    /// </summary>
    [Theory]
    [InlineData(0.1f, LineSide.ON)]
    [InlineData(0.2f, LineSide.RIGHT)]
    [InlineData(-0.2f, LineSide.LEFT)]
    public void A_point_near_a_line_is_on_it(float x, LineSide side) =>
        Assert.Equal(side, GetSideOfLine(new Line(Vector2.Zero, Vector2.UnitY), new Vector2(x, 5)));

    /// <summary>
    /// At x = 5 the upright segment passes beyond the end at x = 2, so only the endless line is
    /// met. A miss leaves the out point at its default.
    /// </summary>
    [Theory]
    [InlineData(1, 3, true, true)]
    [InlineData(5, 3, true, false)]
    [InlineData(1, 0, false, false)]
    public void Lines_and_segments_must_cross_and_not_just_touch(float x, float top, bool line, bool segment)
    {
        var (start, end, from, to) = (Vector2.Zero, new Vector2(2, 0), new Vector2(x, -1), new Vector2(x, top));

        Assert.Equal(line, IntersectionLineAndLineSegment(start, end, from, to, out var onLine));
        Assert.Equal(segment, IntersectionLineSegmentAndLineSegment(start, end, from, to, out var onSegment));
        Near.Equal(line ? new Vector2(x, 0) : default, onLine);
        Near.Equal(segment ? new Vector2(x, 0) : default, onSegment);
    }

    /// <summary>
    /// The 90 degrees are split evenly about the direction: (1, 2) is at a good distance, about
    /// 2.24, but 63 degrees off, beyond the 45 allowed. Height z = 50 is ignored.
    /// </summary>
    [Theory]
    [InlineData(2, 1, true)]
    [InlineData(1, 0, true)]
    [InlineData(3, 0, false)]
    [InlineData(0.5f, 0, false)]
    [InlineData(1, 2, false)]
    public void A_sector_holds_its_inner_rim_but_not_its_outer(float x, float y, bool isInside) => Assert.Equal(
        isInside, new Sector(90, 3, 1).IsPointInside2D(new Vector3(x, y, 50), Vector3.Zero, Vector3.Right));

    [Fact]
    public void Random_points_lie_in_their_sector()
    {
        using var engine = new TestRuntime();
        var (sector, center) = (new Sector(60, 3, 1), Vector3.One);

        for (var i = 0; i < 100; i++)
        {
            var flat = sector.GetRandomPoint2D(center, Vector3.Right, Vector3.Up);
            Assert.True(sector.IsPointInside3D(flat, center, Vector3.Right));
            Assert.Equal(center.Y, flat.Y, 1e-4f);
            Assert.True(sector.IsPointInside3D(sector.GetRandomPoint3D(center, Vector3.Right), center, Vector3.Right));
        }
    }

    /// <summary>
    /// From (1, 1, 1) three walls are 1 away and the slanted face is 3 away along the axes, so
    /// length 2 finds 3 hits and length 10 finds 6. The ray test needs all 6; the convex test takes
    /// no length.
    /// </summary>
    [Theory]
    [InlineData(1, 10, true, 6)]
    [InlineData(1, 2, true, 3)]
    [InlineData(-1, 10, false, 1)]
    public void Only_hits_on_the_rays_put_a_point_inside_a_mesh(float x, float rayLength, bool isInside, int hits)
    {
        var point = new Vector3(x, 1, 1);

        Assert.Equal(hits == 6, IsPointInsideMesh(Tetrahedron, point, rayLength, out var found));
        Assert.Equal(hits, found.Count);
        Assert.Equal(isInside, IsPointInsideConvexMesh(Tetrahedron, point));
    }

    [Fact]
    public void A_line_meets_a_triangle_even_behind_its_start()
    {
        var (start, end) = (new Vector3(1, 2, 3), new Vector3(1, 2, 4));

        Assert.True(IntersectLineTriangle(start, end, default, new(4, 0, 0), new(0, 4, 0), out var hit));
        // The result is not a position but (distance, u, v): the plane lies 3 behind the start,
        // and (1, 2) is 1/4 and 2/4 along the edges of length 4.
        Near.Equal(new Vector3(-3, 0.25f, 0.5f), hit);
    }

    /// <summary>
    /// Three perpendicular legs give 6 · 6 · 6 / 6 = 36.
    /// </summary>
    [Fact]
    public void A_closed_mesh_has_its_volume() => Assert.Equal(36, Tetrahedron.Volume());

    [Fact]
    public void The_second_vector_is_made_perpendicular_to_the_first() =>
        Near.Equal(Vector3.Up, OrthoNormalize(Vector3.Right * 3, new Vector3(1, 1, 0)));
}
