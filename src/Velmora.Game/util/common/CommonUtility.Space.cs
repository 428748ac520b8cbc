namespace Velmora;

// Geometry in space. Angles are in degrees.
public static partial class CommonUtility
{
    /// <summary>Two vectors whose lengths multiply to less than this have no angle between them.</summary>
    private const float NegligibleLengthProduct = 1e-15f;

    private static readonly Vector3[] AxisDirections =
        [-Vector3.Forward, Vector3.Forward, -Vector3.Right, Vector3.Right, -Vector3.Up, Vector3.Up];

    public static bool CheckIsNaN(Vector3 vector) =>
        float.IsNaN(vector.X) || float.IsNaN(vector.Y) || float.IsNaN(vector.Z);

    /// <summary>Lays the point on the ground: its Y becomes Z.</summary>
    public static Vector3 ConvertToVector3(Vector2 point) => new(point.X, 0, point.Y);

    public static List<Vector3> ConvertToVector3(IReadOnlyList<Vector2> points) => [.. points.Select(ConvertToVector3)];

    public static Vector3 Clamp(Vector3 point, Vector3 min, Vector3 max) =>
        new(Clamp(point.XY, min.XY, max.XY), Clamp(point.Z, min.Z, max.Z));

    /// <summary>The turn from a to b, from 0 to below 360, for vectors in a plane of two axes.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        var degrees = float.RadiansToDegrees(MathF.Atan2(Vector3.Sum(Vector3.Cross(a, b)), Vector3.Dot(a, b)));
        return degrees < 0 ? (degrees + 360) % 360 : degrees;
    }

    /// <summary>The surface is outside.</summary>
    public static bool IsPointInsideSphere(Vector3 circlePosition, float circleRadius, Vector3 point) =>
        Vector3.Distance(circlePosition, point) < circleRadius;

    /// <summary>Whether the point is between the two radii, and within half the angle of the direction.</summary>
    public static bool IsPointInsideSector3D(
        Vector3 point, Vector3 center, Vector3 direction, float sectorAngle, float radius, float minRadius)
    {
        if (!IsPointInsideSphere(center, radius, point) || IsPointInsideSphere(center, minRadius, point))
            return false;

        var offset = point - center;
        var lengths = direction.Length() * offset.Length();
        var angle = lengths < NegligibleLengthProduct ? 0 : AngleOfCosine(Vector3.Dot(direction, offset) / lengths);
        return angle <= sectorAngle / 2;
    }

    public static bool IsPointInsideConvexMesh(Mesh mesh, Vector3 localPoint) => !mesh.Faces().Any(face =>
        Vector3.Dot(Vector3.Cross(face.B - face.A, face.C - face.A), localPoint - face.A) > 0);

    /// <summary>The Möller–Trumbore test of the endless line through two points.</summary>
    /// <param name="intersection">How far along from start to end the hit lies, then its barycentric u and v.</param>
    public static bool IntersectLineTriangle(
        Vector3 startLine, Vector3 endLine, Vector3 vert0, Vector3 vert1, Vector3 vert2, out Vector3 intersection)
    {
        intersection = default;
        var (direction, edge1, edge2) = (endLine - startLine, vert1 - vert0, vert2 - vert0);
        var p = Vector3.Cross(direction, edge2);
        var determinant = Vector3.Dot(edge1, p);
        if (determinant == 0)
            return false;

        var fromCorner = startLine - vert0;
        var q = Vector3.Cross(fromCorner, edge1);
        var u = Vector3.Dot(fromCorner, p) / determinant;
        var v = Vector3.Dot(direction, q) / determinant;
        if (u is not (>= 0 and <= 1) || v < 0 || u + v > 1)
            return false;

        intersection = new Vector3(Vector3.Dot(edge2, q) / determinant, u, v);
        return true;
    }

    /// <summary>Whether a ray of that length meets the mesh along each of the six axis directions.</summary>
    /// <param name="intersectionPoints">The rays' hits, as <see cref="IntersectLineTriangle"/> gives them.</param>
    public static bool IsPointInsideMesh(
        Mesh mesh, Vector3 point, float rayLength, out List<Vector3> intersectionPoints)
    {
        intersectionPoints = [];
        foreach (var direction in AxisDirections)
        {
            foreach (var (a, b, c) in mesh.Faces())
            {
                if (IntersectLineTriangle(point, point + direction * rayLength, a, b, c, out var hit)
                    && hit.X is >= 0 and <= 1)
                {
                    intersectionPoints.Add(hit);
                    break;
                }
            }
        }

        return intersectionPoints.Count == AxisDirections.Length;
    }

    /// <summary>Makes both unit vectors, and turns the second in their plane to a right angle with the first.</summary>
    public static void OrthoNormalize(ref Vector3 vector1, ref Vector3 vector2)
    {
        vector1 = vector1.Normalized;
        vector2 = Vector3.Cross(Vector3.Cross(vector1, vector2).Normalized, vector1);
    }

    /// <summary>The perpendicular to the first that is nearest the second; zero if they are parallel.</summary>
    public static Vector3 OrthoNormalize(Vector3 vector1, Vector3 vector2)
    {
        OrthoNormalize(ref vector1, ref vector2);
        return vector2;
    }
}
