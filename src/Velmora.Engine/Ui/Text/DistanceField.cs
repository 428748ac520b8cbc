using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Measures how far each texel of a grid lies inside or outside a glyph's outline.</summary>
internal static class DistanceField
{
    private const int LinesPerCurve = 5;

    /// <summary>The outline has Y down; the grid has Y up and its bottom left corner at the given point.</summary>
    public static byte[] Of(SKPath outline, Vector2 corner, int width, int height, float reach)
    {
        // A glyph may be built of overlapping strokes, whose hidden edges must not count.
        using var merged = outline.Simplify();
        var edges = CollectionsMarshal.AsSpan(Flatten(merged ?? outline));

        var texels = new byte[width * height];
        for (var i = 0; i < texels.Length; i++)
        {
            var point = corner + new Vector2(i % width + 0.5f, i / width + 0.5f);
            texels[i] = (byte)MathF.Round(255 * Maths.InverseLerp(-reach, reach, Depth(edges, point)));
        }

        return texels;
    }

    /// <summary>The distance to the nearest edge, negative outside.</summary>
    private static float Depth(ReadOnlySpan<(Vector2 From, Vector2 To)> edges, Vector2 point)
    {
        var (nearestSquared, isInside) = (float.MaxValue, false);
        foreach (var (from, to) in edges)
        {
            var (along, offset) = (to - from, point - from);
            var share = float.ClampNative(Vector2.Dot(offset, along) / along.LengthSquared(), 0, 1);
            nearestSquared = float.MinNative(nearestSquared, (offset - along * share).LengthSquared());

            // A ray from inside crosses the outline an odd number of times.
            if (from.Y > point.Y != to.Y > point.Y && offset.X < along.X * offset.Y / along.Y)
                isInside = !isInside;
        }

        return MathF.Sqrt(nearestSquared) * (isInside ? 1 : -1);
    }

    private static List<(Vector2 From, Vector2 To)> Flatten(SKPath outline)
    {
        var edges = new List<(Vector2 From, Vector2 To)>();
        var points = new SKPoint[4];
        using var iterator = outline.CreateIterator(forceClose: true);
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            // TrueType outlines have nothing but lines and quadratic curves.
            if (verb == SKPathVerb.Line)
                edges.Add((Point(0), Point(1)));
            for (var i = 0f; verb == SKPathVerb.Quad && i < LinesPerCurve; i++)
                edges.Add((OnCurve(i / LinesPerCurve), OnCurve((i + 1) / LinesPerCurve)));
        }

        edges.RemoveAll(edge => edge.From == edge.To);
        return edges;

        Vector2 Point(int index) => new(points[index].X, -points[index].Y);

        Vector2 OnCurve(float t) =>
            Vector2.Lerp(Vector2.Lerp(Point(0), Point(1), t), Vector2.Lerp(Point(1), Point(2), t), t);
    }
}
