namespace Velmora;

/// <summary>Lays grid points out on the ground.</summary>
public static class Vector2IntExtension
{
    public static Vector3 ToVector3(this Vector2Int point) => new(point.X, 0, point.Y);
}
