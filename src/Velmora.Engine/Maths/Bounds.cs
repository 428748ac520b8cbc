namespace Velmora.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>True also for boxes that only touch.</summary>
    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), Extents + other.Extents);

    /// <summary>The box around this one's whole way, if it has come here by that move.</summary>
    internal Bounds Trailing(Vector3 move) => new(Center - move / 2, Size + Vector3.Abs(move));

    /// <summary>The smallest axis-aligned box around this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z;
        return new Bounds(Vector3.Transform(Center, matrix), size.AsVector3());
    }
}
