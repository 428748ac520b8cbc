namespace Velmora.Engine;

/// <summary>An axis-aligned rectangle, given by its bottom left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public bool IsEmpty => !(Width > 0 && Height > 0);

    /// <summary>From (0, 0) to (1, 1).</summary>
    public static Rect Unit => new(0, 0, 1, 1);

    public static Rect Around(Vector2 center, Vector2 size) => FromMinMax(center - size / 2, center + size / 2);

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanAll(point, Max);

    /// <summary>The point at the given shares of the width and the height.</summary>
    public Vector2 PointAt(Vector2 shares) => Min + Size * shares;

    /// <summary>Empty if the two do not overlap.</summary>
    public Rect Intersection(Rect other) => FromMinMax(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest axis-aligned rectangle around this one after the transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix) =>
        Around(Vector2.Transform(Center, matrix), Vector2.Abs(matrix.X) * Width + Vector2.Abs(matrix.Y) * Height);
}
