namespace Velmora.Content;

/// <summary>Outlines for painting sprites, as SVG path data. The origin is at the top left.</summary>
public static class Shapes
{
    public static string Oval(float x, float y, float radiusX, float radiusY) =>
        $"M{x - radiusX} {y} a{radiusX} {radiusY} 0 1 1 {2 * radiusX} 0 a{radiusX} {radiusY} 0 1 1 {-2 * radiusX} 0Z";

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Box(float x, float y, float width, float height, float radius)
    {
        var (across, down, corner) = (width - 2 * radius, height - 2 * radius, $"a{radius} {radius} 0 0 1");
        return $"M{x + radius} {y} h{across} {corner} {radius} {radius} v{down} {corner} {-radius} {radius} "
            + $"h{-across} {corner} {-radius} {-radius} v{-down} {corner} {radius} {-radius}Z";
    }

    public static string Pill(float x, float y, float width, float height) =>
        Box(x, y, width, height, Math.Min(width, height) / 2);

    /// <summary>Five points, one of them straight up.</summary>
    public static string Star(float x, float y, float radius) =>
        Polygon(
            Enumerable.Range(0, 10).Select(i => new Vector2(x, y) + Spoke(i * 36) * radius * (i % 2 == 0 ? 1 : 0.5f)));

    public static string Polygon(params IEnumerable<Vector2> corners) =>
        $"M{string.Join(" L", corners.Select(corner => $"{corner.X:F2} {corner.Y:F2}"))}Z";

    /// <summary>The direction that lies that many degrees clockwise from straight up.</summary>
    public static Vector2 Spoke(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new Vector2(sin, -cos);
    }
}
