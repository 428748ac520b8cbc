namespace Velmora;

/// <summary>How the two tangent points beside a joint of a spline are tied to each other.</summary>
public enum BezierControlPointMode
{
    Free = 0,

    /// <summary>On one line through the joint.</summary>
    Aligned = 1,

    /// <summary>On one line through the joint, and equally far from it.</summary>
    Mirrored = 2,
}

// Every edit keeps the ends of a loop together, and the tangents at the edited joint true to its mode.
public sealed partial class BezierSpline
{
    /// <summary>Turning it on moves the last point onto the first.</summary>
    public bool Loop
    {
        get;
        set
        {
            field = value;
            if (!value)
                return;

            modes[^1] = modes[0];
            SetControlPoint(0, points[0]);
        }
    }

    /// <summary>Back to a single straight curve.</summary>
    public void Reset()
    {
        points = [Vector3.Zero, new(2, 0, 0), new(3, 0, 0), new(4, 0, 0)];
        modes = [BezierControlPointMode.Free, BezierControlPointMode.Free];
    }

    /// <summary>A scale of 0 is ignored, as it could not be undone.</summary>
    public void Scale(float scale)
    {
        if (scale != 0)
            points = points.ConvertAll(point => point * scale);
    }

    /// <summary>A joint takes its tangent points along.</summary>
    public void SetControlPoint(int index, Vector3 point)
    {
        if (index % Stride == 0)
        {
            var delta = point - points[index];
            if (Loop || index > 0)
                points[Before(index)] += delta;
            if (Loop || index + 1 < points.Count)
                points[After(index)] += delta;
            if (Loop && IsOuter(JointOf(index)))
                points[0] = points[^1] = point;
        }

        points[index] = point;
        EnforceMode(index);
    }

    public BezierControlPointMode GetControlPointMode(int index) => modes[JointOf(index)];

    public void SetControlPointMode(int index, BezierControlPointMode mode)
    {
        modes[JointOf(index)] = mode;
        if (Loop && IsOuter(JointOf(index)))
            modes[0] = modes[^1] = mode;
        EnforceMode(index);
    }

    /// <summary>Appends a curve with these tangent points and this end.</summary>
    public void AddCurve(Vector3 p0, Vector3 p1, Vector3 p2) => InsertCurve(CurveCount, [p0, p1, p2]);

    /// <summary>Inserts a curve after the given one, with its points that far apart along the axis.</summary>
    public void AddCurve(float offset, Vector3 axis, int curveIndex)
    {
        var (start, step) = (points[(curveIndex + 1) * Stride], axis * offset);
        InsertCurve(curveIndex + 1, [start + step, start + 2 * step, start + 3 * step]);
    }

    /// <summary>The next curve then starts where this one did. A spline's only curve stays.</summary>
    public void RemoveCurve(int curveIndex)
    {
        if (CurveCount == 1)
            return;

        points.RemoveRange(curveIndex * Stride + 1, Stride);
        modes.RemoveAt(curveIndex + 1);
        MendAfterResize(curveIndex);
    }

    /// <summary>The joint that a control point is, or is a tangent point of.</summary>
    private static int JointOf(int index) => (index + 1) / Stride;

    private bool IsOuter(int joint) => joint == 0 || joint == modes.Count - 1;

    // Past an end these go round the loop, skipping the point that the two ends share.
    private int Before(int index) => index > 0 ? index - 1 : points.Count - 2;

    private int After(int index) => index + 1 < points.Count ? index + 1 : 1;

    private void InsertCurve(int joint, ReadOnlySpan<Vector3> newPoints)
    {
        points.InsertRange(joint * Stride + 1, newPoints);
        modes.Insert(joint + 1, modes[joint]);
        MendAfterResize(joint);
    }

    private void MendAfterResize(int joint)
    {
        if (Loop)
        {
            points[^1] = points[0];
            modes[^1] = modes[0];
        }

        EnforceMode(Loop ? 0 : joint * Stride);
    }

    /// <summary>Fits the tangent point on the other side of the joint to the one on this point's side.</summary>
    private void EnforceMode(int index)
    {
        var joint = JointOf(index);
        if (modes[joint] == BezierControlPointMode.Free || (!Loop && IsOuter(joint)))
            return;

        var middle = joint * Stride;
        var (kept, enforced) = index <= middle ? (Before(middle), After(middle)) : (After(middle), Before(middle));
        var tangent = points[middle] - points[kept];
        if (modes[joint] == BezierControlPointMode.Aligned)
            tangent = tangent.Normalized * Vector3.Distance(points[middle], points[enforced]);
        points[enforced] = points[middle] + tangent;
    }
}
