/*
 * Checks Bezier lengths, splines of joined curves, and curve smoothing. Curves share their end
 * points, so seven points make two curves with joints at 0, 3 and 6. Straight supplies such a
 * spline along x, where position and index agree, and the tests edit it or place it in the world.
 */
namespace Velmora.Tests;

public sealed class BezierTests
{
    /// <summary>
    /// The last two curves end where they begin, so the distance between the ends says nothing. The
    /// second climbs to y = 3 and returns, a length of 6.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, 0, 3, 3)]
    [InlineData(0, 4, 0, 4, 0, 6)]
    [InlineData(0, 4, 0, -4, 0, 4.619f)]
    public void A_curve_has_its_length_even_if_closed(float x1, float y1, float x2, float y2, float x3, float length)
    {
        var measured = Bezier.GetBezierLength(default, new(x1, y1, 0), new(x2, y2, 0), new(x3, 0, 0), precision: 0.01f);

        Assert.Equal(length, measured, 0.15f);
    }

    [Fact]
    public void A_spline_has_its_arc_length()
    {
        var spline = new BezierSpline();
        Assert.Equal(4, spline.CalculateLength(), 1e-3f);

        // The three points continue from the spline's end at (4, 0, 0) and approximate a quarter
        // circle of radius 1, which is π / 2 long.
        spline.AddCurve(new(4.5523f, 0, 0), new(5, 0.4477f, 0), new Vector3(5, 1, 0));
        Assert.Equal(4 + MathF.PI / 2, spline.CalculateLength(), 1e-3f);
    }

    [Fact]
    public void A_spline_is_evaluated_in_the_world_and_clamped_to_its_curves()
    {
        var spline = Straight();
        // The yaw of -90 turns local x into world z, so distances along the spline show up as z.
        new SceneObject("Spline").With(spline).At(Vector3.Up, Quaternion.Euler(0, -90, 0));

        Near.Equal(new Vector3(0, 1, 4.5f), spline.GetPoint(0.75f));
        Near.Equal(new Vector3(0, 1, 6), spline.GetPoint(1.5f));
        // Curve index 5 is clamped to the last curve, whose middle is at 4.5.
        Near.Equal(new Vector3(0, 1, 4.5f), spline.GetPointForCurveAtIndex(0.5f, 5));
        Near.Equal(new Vector3(0, 1, 0), spline.GetPointForCurveAtIndex(-1, -2));
        Near.Equal(Vector3.Forward * 3, spline.GetVelocity(1));
        Near.Equal(-Vector3.Right, spline.GetNormale(0.2f));
    }

    [Theory]
    [InlineData(BezierControlPointMode.Free, 4, 0)]
    [InlineData(BezierControlPointMode.Aligned, 3, -1)]
    [InlineData(BezierControlPointMode.Mirrored, 3, -2)]
    public void A_joint_ties_its_tangents_and_takes_them_along(BezierControlPointMode mode, float x, float y)
    {
        var spline = Straight();
        spline.SetControlPointMode(4, mode);

        // Point 2 now stands 2 above joint 3. Aligned puts point 4 opposite at its own distance of
        // 1, Mirrored at 2, and Free leaves it alone. Moving the joint then shifts both by z = 1.
        spline.SetControlPoint(2, new Vector3(3, 2, 0));
        spline.SetControlPoint(3, new Vector3(3, 0, 1));

        Near.Equal(new Vector3(x, y, 1), spline.GetControlPoint(4));
    }

    [Fact]
    public void A_loop_stays_closed_through_every_edit()
    {
        var spline = Straight();
        spline.SetControlPointMode(0, BezierControlPointMode.Mirrored);
        Action[] edits =
        [
            () => spline.Loop = true,
            () => spline.SetControlPoint(6, Vector3.Up),
            () => spline.AddCurve(Vector3.One, Vector3.One, Vector3.One),
            () => spline.AddCurve(1, Vector3.Up, 0),
            () => spline.RemoveCurve(3),
        ];

        // The edits build on each other, so their order matters: index 3 exists only after both
        // curves have been added.
        Assert.All(edits, edit =>
        {
            edit();
            Assert.Equal(spline.Points[0], spline.Points[^1]);
            Near.Equal(spline.Points[0], (spline.Points[1] + spline.Points[^2]) / 2);
            Assert.Equal(spline.CurveCount + 1, spline.Modes.Count);
        });
    }

    /// <summary>
    /// Three points at 0.4 would give a single sample; the count is raised to 3, at 0, 0.5 and 1.
    /// </summary>
    [Fact]
    public void A_smooth_curve_has_at_least_a_sample_for_each_point() => Assert.Equal(
        [Vector3.Zero, new(1, 1, 0), new(2, 0, 0)],
        Curver.MakeSmoothCurve([Vector3.Zero, new(1, 2, 0), new(2, 0, 0)], smoothness: 0.4f));

    private static BezierSpline Straight() =>
        new() { Points = [.. Enumerable.Range(0, 7).Select(i => Vector3.Right * i)] };
}
