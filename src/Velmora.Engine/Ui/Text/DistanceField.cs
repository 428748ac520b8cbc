using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>How far each texel of a grid lies inside or outside a glyph's outline, up to a reach in texels.</summary>
internal sealed class DistanceField(int width, int height, float reach)
{
    private const int LinesPerCurve = 6;

    /// <summary>A conic is drawn as two quadratic curves, which follow even a quarter of a circle closely.</summary>
    private const int QuadsPerConicPower = 1;

    private const int QuadsPerConic = 1 << QuadsPerConicPower;

    private readonly float[] squaredDistances = [.. Enumerable.Repeat(reach * reach, width * height)];
    private readonly bool[] isInside = new bool[width * height];

    /// <summary>The outline has Y down; the grid has Y up and its bottom left corner at the given point.</summary>
    public void AddOutline(SKPath outline, Vector2 corner)
    {
        // A glyph may be built of overlapping strokes, whose hidden edges must not count.
        using var merged = outline.Simplify();
        using var iterator = (merged ?? outline).CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        var conic = new SKPoint[1 + 2 * QuadsPerConic];
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            // Each font engine hands over curves of its own kind: quadratic from TrueType, cubic on some desktops.
            switch (verb)
            {
                case SKPathVerb.Line:
                    AddEdge(Point(points[0]), Point(points[1]));
                    break;
                case SKPathVerb.Quad:
                    AddCurve([Point(points[0]), Point(points[1]), Point(points[2])]);
                    break;
                case SKPathVerb.Cubic:
                    AddCurve([Point(points[0]), Point(points[1]), Point(points[2]), Point(points[3])]);
                    break;
                case SKPathVerb.Conic:
                    SKPath.ConvertConicToQuads(
                        points[0], points[1], points[2], iterator.ConicWeight(), conic, QuadsPerConicPower);
                    for (var i = 0; i < 2 * QuadsPerConic; i += 2)
                        AddCurve([Point(conic[i]), Point(conic[i + 1]), Point(conic[i + 2])]);
                    break;
            }
        }

        // Measured from the first texel's middle, so that the middles lie on whole numbers.
        Vector2 Point(SKPoint point) => new Vector2(point.X, -point.Y) - corner - new Vector2(0.5f);
    }

    public ushort[] ToTexels()
    {
        var texels = new ushort[width * height];
        for (var i = 0; i < texels.Length; i++)
        {
            var depth = MathF.Sqrt(squaredDistances[i]) * (isInside[i] ? 1 : -1);
            texels[i] = (ushort)(ushort.MaxValue * Maths.InverseLerp(-reach, reach, depth));
        }

        return texels;
    }

    /// <summary>Follows a Bézier curve of any degree with straight edges.</summary>
    private void AddCurve(ReadOnlySpan<Vector2> controls)
    {
        var from = controls[0];
        for (var line = 1; line < LinesPerCurve; line++)
        {
            var to = PointOn(controls, (float)line / LinesPerCurve);
            AddEdge(from, to);
            from = to;
        }

        // Ending exactly on the curve's own end leaves no gap for the inside to leak through.
        AddEdge(from, controls[^1]);
    }

    private static Vector2 PointOn(ReadOnlySpan<Vector2> controls, float t)
    {
        Span<Vector2> points = stackalloc Vector2[controls.Length];
        controls.CopyTo(points);
        for (var count = points.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
                points[i] = Vector2.Lerp(points[i], points[i + 1], t);
        }

        return points[0];
    }

    private void AddEdge(Vector2 from, Vector2 to)
    {
        if (from == to)
            return;

        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(reach), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(reach), new Vector2(width - 1, height - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            MeasureRow(y, (int)min.X, (int)max.X, from, to - from);

            // A texel is inside if the outline crosses its row an odd number of times to its right.
            if (from.Y > y != to.Y > y)
                FlipRow(y, float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y)));
        }
    }

    // Each glyph is measured just once, while a frame waits: too soon for the runtime to optimise this by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MeasureRow(int y, int firstX, int lastX, Vector2 start, Vector2 edge)
    {
        var row = squaredDistances.AsSpan(y * width, width);
        var toShare = edge / edge.LengthSquared();
        for (var x = firstX; x <= lastX; x++)
        {
            var offset = new Vector2(x, y) - start;
            var nearest = edge * float.ClampNative(Vector2.Dot(offset, toShare), 0, 1);
            row[x] = float.MinNative(row[x], Vector2.DistanceSquared(offset, nearest));
        }
    }

    private void FlipRow(int y, float endX)
    {
        for (var x = 0; x < endX && x < width; x++)
            isInside[y * width + x] ^= true;
    }
}
