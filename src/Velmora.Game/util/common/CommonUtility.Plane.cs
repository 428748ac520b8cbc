namespace Velmora;

/// <summary>Where two flat shapes touch, and the direction in which they push apart.</summary>
public readonly record struct ContactPoint2D(Vector2 Point, Vector2 Normal);

// Geometry in the plane. Angles are in degrees, and positive from +X toward +Y.
public static partial class CommonUtility
{
    /// <summary>The cross product up to which a point counts as lying on a line.</summary>
    private const float LineTolerance = 0.1f;

    public enum LineSide
    {
        ON = 0,
        LEFT = 1,
        RIGHT = 2,
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static float Dot(Vector2 a, Vector2 b) => Vector2.Dot(a, b);

    /// <summary>The turn from a to b, above -180 and up to 180.</summary>
    public static float Angle(Vector2 a, Vector2 b)
    {
        var degrees = float.RadiansToDegrees(MathF.Atan2(Cross(a, b), Dot(a, b)));
        return degrees <= -180 ? 180 : degrees;
    }

    /// <summary>From 0 to 180.</summary>
    public static float AngleAbs(Vector2 a, Vector2 b) => AngleOfCosine(Dot(a.Normalized, b.Normalized));

    /// <summary>Turns the point about the origin, then moves it by the anchor.</summary>
    public static Vector2 Rotate2D(Vector2 anchor, Vector2 point, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
        return anchor + new Vector2(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos);
    }

    /// <summary>The same in X and Y, at the anchor's Z.</summary>
    public static Vector3 Rotate2D(Vector3 anchor, Vector3 point, float angle) =>
        new(Rotate2D(anchor.XY, point.XY, angle), anchor.Z);

    public static Vector2 Clamp(Vector2 point, Vector2 min, Vector2 max) =>
        new(Clamp(point.X, min.X, max.X), Clamp(point.Y, min.Y, max.Y));

    public static Vector2 Center(Vector2 a, Vector2 b, Vector2 c) => a + (b - a + (c - a)) / 3;

    /// <summary>Positive if the points run anticlockwise.</summary>
    public static float PolyArea(Vector2[] points) =>
        points.Select((point, i) => Cross(i == 0 ? points[^1] : points[i - 1], point)).Sum() / 2;

    /// <summary>The rim is outside.</summary>
    public static bool IsPointInsideCircle(Vector2 circlePosition, float circleRadius, Vector2 point) =>
        Vector2.Distance(circlePosition, point) < circleRadius;

    /// <summary>For an anticlockwise triangle; its edges are inside.</summary>
    public static bool IsPointInsideTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        SideOf(b, c, point) >= 0 && SideOf(c, a, point) >= 0 && SideOf(a, b, point) >= 0;

    /// <summary>Whether one of the faces that are clockwise in X and Y covers the point.</summary>
    public static bool IsPointInsideMesh2D(Vector3[] vertices, int[] indices, Vector2 point) =>
        MeshExtensions.Faces(vertices, indices)
            .Any(face => IsPointInsideTriangle(face.C.XY, face.B.XY, face.A.XY, point));

    /// <inheritdoc cref="IsPointInsideSector3D"/>
    public static bool IsPointInsideSector2D(
        Vector2 point, Vector2 center, Vector2 direction, float sectorAngle, float radius, float minRadius) =>
        IsPointInsideSector3D(new(point, 0), new(center, 0), new(direction, 0), sectorAngle, radius, minRadius);

    /// <summary>Whether the segment crosses the endless line; touching it is not enough.</summary>
    public static bool IntersectionLineAndLineSegment(
        Vector2 lineStart, Vector2 lineEnd, Vector2 segmentStart, Vector2 segmentEnd, out Vector2 intersection)
    {
        var start = SideOf(lineStart, lineEnd, segmentStart);
        var end = SideOf(lineStart, lineEnd, segmentEnd);
        var crosses = (start, end) is ( < 0, > 0) or ( > 0, < 0);
        intersection = crosses ? Vector2.Lerp(segmentStart, segmentEnd, start / (start - end)) : default;
        return crosses;
    }

    /// <summary>Whether the segments cross; touching is not enough.</summary>
    public static bool IntersectionLineSegmentAndLineSegment(
        Vector2 start1, Vector2 end1, Vector2 start2, Vector2 end2, out Vector2 intersection)
    {
        intersection = default;
        return IntersectionLineAndLineSegment(start1, end1, start2, end2, out _)
            && IntersectionLineAndLineSegment(start2, end2, start1, end1, out intersection);
    }

    public static LineSide GetSideOfLine(Line line, Vector2 point) => SideOf(line.P1, line.P2, point) switch
    {
        > LineTolerance => LineSide.LEFT,
        < -LineTolerance => LineSide.RIGHT,
        _ => LineSide.ON,
    };

    public static Vector2 GetAverageContactPoint(ContactPoint2D[] contacts) =>
        Average(contacts, contact => contact.Point);

    public static Vector2 GetAverageNormal(ContactPoint2D[] contacts) => Average(contacts, contact => contact.Normal);

    /// <summary>Positive to the left of the line, and in proportion to the distance from it.</summary>
    private static float SideOf(Vector2 lineStart, Vector2 lineEnd, Vector2 point) =>
        Cross(lineEnd - lineStart, point - lineStart);

    private static Vector2 Average(ContactPoint2D[] contacts, Func<ContactPoint2D, Vector2> select) =>
        contacts.Length == 0 ? Vector2.Zero : contacts.Select(select).Aggregate(Vector2.Add) / contacts.Length;

    // Rounding can carry the cosine of parallel vectors just past 1.
    private static float AngleOfCosine(float cosine) => float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1)));

    // Unlike the standard clamp, it accepts limits that are the wrong way round.
    private static float Clamp(float value, float min, float max) => value < min ? min : Math.Min(value, max);

    /// <summary>The endless line through two points, directed from the first to the second.</summary>
    public sealed record Line(Vector2 P1, Vector2 P2);
}
