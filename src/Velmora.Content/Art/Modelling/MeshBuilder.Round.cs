namespace Velmora.Content;

// Shapes that are round about an axis. Each is centred on its place and, unless it is given points, stands along Y.
public sealed partial class MeshBuilder
{
    private int QuarterSteps => Math.Max(sides / 4, 1);

    public MeshBuilder Ball(float radius) => Lathe([.. Arc(Vector2.Zero, radius, -90, 90, Math.Max(sides / 2, 2))]);

    /// <summary>An ellipsoid with these three radii.</summary>
    public MeshBuilder Ball(float x, float y, float z) => Scale(x, y, z).Ball(1);

    /// <summary>The upper half of a ball, on a flat base that lies at its place.</summary>
    public MeshBuilder Dome(float radius) =>
        Lathe([Vector2.Zero, new(radius, 0), .. Arc(Vector2.Zero, radius, 0, 90, QuarterSteps)]);

    /// <summary>A capsule from one point to another, which may taper.</summary>
    public MeshBuilder Limb(Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
        Tube([from, to], radius, endRadius);

    /// <param name="rounding">The radius of its rims; 0 leaves them sharp.</param>
    public MeshBuilder Cylinder(float radius, float height, float rounding = 0) =>
        Cone(radius, height, radius, rounding);

    /// <param name="rounding">The radius of its rims or its tip; 0 leaves them sharp.</param>
    public MeshBuilder Cone(float radius, float height, float topRadius = 0, float rounding = 0)
    {
        var bottom = new Vector2(Math.Max(radius - rounding, 0), rounding - height / 2);
        var top = new Vector2(Math.Max(topRadius - rounding, 0), height / 2 - rounding);
        var slope = MathF.Atan2(bottom.X - top.X, top.Y - bottom.Y) * Maths.RadiansToDegrees;
        var steps = rounding > 0 ? Math.Max(sides / 6, 1) : 1;
        return Lathe(
        [
            new(0, -height / 2),
            .. Arc(bottom, rounding, -90, slope, steps),
            .. Arc(top, rounding, slope, 90, steps),
            new(0, height / 2),
        ]);
    }

    /// <summary>A circle that lies flat and faces up.</summary>
    public MeshBuilder Disc(float radius) => Lathe(new(radius, 0), Vector2.Zero);

    /// <summary>A ring that lies flat.</summary>
    /// <param name="thickness">The radius of its cross-section.</param>
    public MeshBuilder Torus(float radius, float thickness)
    {
        var steps = Math.Clamp(sides / 2, 3, 10);
        var rings = Arc(Vector2.Zero, 1, 0, 360, steps).Take(steps)
            .Select(normal => AddRing(new Vector2(radius, 0) + normal * thickness, normal, Matrix4x4.Identity))
            .ToArray();
        for (var i = 0; i < steps; i++)
            Join(rings[i], rings[(i + 1) % steps]);
        return FinishShape();
    }

    /// <summary>
    /// Spins a profile of (radius, height) points about the Y axis. Going up, the surface faces outwards. It is smooth,
    /// except at a point that is given twice.
    /// </summary>
    public MeshBuilder Lathe(params ReadOnlySpan<Vector2> profile)
    {
        int[]? last = null;
        for (var i = 0; i < profile.Length; i++)
        {
            // Taken across both neighbours, so that a long flat stretch outweighs the short bevel beside it.
            var along = profile[Math.Min(i + 1, profile.Length - 1)] - profile[Math.Max(i - 1, 0)];
            if (along.Normalized == Vector2.Zero)
                continue;

            var ring = AddRing(profile[i], new Vector2(along.Y, -along.X).Normalized, Matrix4x4.Identity);
            if (last is not null)
                Join(last, ring);
            last = ring;
        }

        return FinishShape();
    }

    /// <summary>
    /// A round-ended hose through the points, which may taper. <see cref="Outline.Smooth"/> makes it flow.
    /// </summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, float? endRadius = null)
    {
        var rings = new List<int[]>();
        var across = (path[1] - path[0]).AnyPerpendicular;
        var capSteps = Math.Max((sides + 2) / 4, 1);
        for (var i = 0; i < path.Length; i++)
        {
            // Carrying the last ring's direction over keeps the hose from twisting.
            var along = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalized;
            across = (across - along * Vector3.Dot(across, along)).Normalized;
            var frame = Matrix4x4.Create(
                new Vector4(across, 0), new(along, 0), new(Vector3.Cross(across, along), 0), new(path[i], 1));

            var size = float.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f));
            var normalsHere = i == 0 ? Arc(Vector2.Zero, 1, -90, 0, capSteps)
                : i == path.Length - 1 ? Arc(Vector2.Zero, 1, 0, 90, capSteps)
                : [Vector2.UnitX];
            rings.AddRange(normalsHere.Select(normal => AddRing(normal * size, normal, frame)));
        }

        for (var i = 1; i < rings.Count; i++)
            Join(rings[i - 1], rings[i]);
        return FinishShape();
    }

    private static IEnumerable<Vector2> Arc(Vector2 center, float radius, float from, float to, int steps) =>
        Outline.Arc(center, radius, from, to, steps);

    /// <summary>
    /// A circle about the frame's Y axis. On the axis it is one vertex, so that the surface stays welded.
    /// </summary>
    private int[] AddRing(Vector2 point, Vector2 normal, Matrix4x4 frame)
    {
        var ring = new int[sides];
        if (Math.Abs(point.X) < 1e-5f)
        {
            var pole = Vector3.Transform(new Vector3(0, point.Y, 0), frame);
            Array.Fill(ring, AddVertex(pole, frame.Y.AsVector3() * MathF.CopySign(1, normal.Y)));
            return ring;
        }

        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            ring[i] = AddVertex(
                Vector3.Transform(new Vector3(point.X * sin, point.Y, point.X * cos), frame),
                Vector3.TransformNormal(new Vector3(normal.X * sin, normal.Y, normal.X * cos), frame));
        }

        return ring;
    }
}
