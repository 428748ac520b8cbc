namespace Velmora.Content;

/// <summary>Outlines and paths for <see cref="MeshBuilder"/>, and the plane geometry that it needs.</summary>
public static class Outline
{
    /// <summary>Points on a circle, both ends included; the angles are degrees anticlockwise from +X.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 center, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(i => center + Direction(float.Lerp(from, to, (float)i / steps)) * radius);

    /// <summary>A star with one tip pointing up.</summary>
    /// <param name="lean">From -1 to 1, moves each notch towards a tip, which makes the teeth of a saw.</param>
    public static Vector2[] Star(int tips, float radius, float notchRadius, float lean = 0) =>
    [
        .. Enumerable.Range(0, tips).SelectMany(tip => new[]
        {
            Direction(90 + 360f * tip / tips) * radius,
            Direction(90 + 360f * (tip + 0.5f + lean / 2) / tips) * notchRadius,
        }),
    ];

    /// <summary>A thick V that points up, centred on the origin.</summary>
    public static Vector2[] Chevron(float width, float height, float thickness)
    {
        var (x, y, shoulder) = (width / 2, height / 2, thickness - height / 2);
        return [new(0, y), new(-x, shoulder), new(-x, -y), new(0, -shoulder), new(x, -y), new(x, shoulder)];
    }

    /// <summary>
    /// Rounds off the corners of a path; every pass doubles its points and leaves its ends where they are.
    /// </summary>
    public static Vector3[] Smooth(Vector3[] path, int passes = 1) => passes == 0 ? path : Smooth(
        [
            path[0],
            .. path.Zip(path.Skip(1), (a, b) => new[] { Vector3.Lerp(a, b, 0.25f), Vector3.Lerp(a, b, 0.75f) })
                .SelectMany(pair => pair).Skip(1).SkipLast(1),
            path[^1],
        ],
        passes - 1);

    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>The outward normals of the two edges that meet at a point of an anticlockwise outline.</summary>
    internal static (Vector2 Before, Vector2 After) EdgeNormals(Vector2[] outline, int index)
    {
        var before = (outline[index] - outline[(index + outline.Length - 1) % outline.Length]).Normalized;
        var after = (outline[(index + 1) % outline.Length] - outline[index]).Normalized;
        return (new Vector2(before.Y, -before.X), new Vector2(after.Y, -after.X));
    }

    /// <summary>Moves every edge of an anticlockwise outline inwards.</summary>
    internal static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            // The floor keeps the tip of a needle from shooting out through the far side.
            var (before, after) = EdgeNormals(outline, i);
            return point - (before + after) * distance / Math.Max(1 + Vector2.Dot(before, after), 0.2f);
        }),
    ];

    /// <summary>Fills an anticlockwise outline with triangles, by cutting off one empty corner after another.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var faces = new List<(int, int, int)>();
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i)));
            faces.Add(CornerAt(ear));
            left.RemoveAt(ear);
        }

        return faces;

        (int, int, int) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = corner;
            return Side(a, b, c) > 0 && !left.Exists(other => other != a && other != b && other != c
                && Side(a, b, other) >= 0 && Side(b, c, other) >= 0 && Side(c, a, other) >= 0);
        }

        float Side(int from, int to, int point) =>
            Vector2.Cross(outline[to] - outline[from], outline[point] - outline[from]);
    }

    /// <summary>Exact at the quarter turns, so that points meant to meet do.</summary>
    private static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }
}
