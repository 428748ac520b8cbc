namespace Velmora;

/// <summary>The part of a ring or shell around a direction; the angle is its full opening in degrees.</summary>
public readonly record struct Sector(float Angle, float Radius, float MinRadius)
{
    public bool IsPointInside3D(Vector3 point, Vector3 position, Vector3 direction) =>
        CommonUtility.IsPointInsideSector3D(point, position, direction, Angle, Radius, MinRadius);

    /// <summary>Looks at X and Y only.</summary>
    public bool IsPointInside2D(Vector3 point, Vector3 position, Vector3 direction) =>
        CommonUtility.IsPointInsideSector2D(point.XY, position.XY, direction.XY, Angle, Radius, MinRadius);

    /// <summary>A direction within the cone.</summary>
    public Vector3 GetRandomDirection3D(Vector3 position, Vector3 direction)
    {
        var swing = RandomSwing();
        var tilt = Quaternion.AngleAxis(Rng.Range(0f, 360f) / 2, new Vector3(Rng.InsideUnitCircle().Normalized, 0));
        return Swing(direction, Vector3.Up, swing, tilt.Rotate(Vector3.Up));
    }

    /// <summary>A direction within the fan that lies across <paramref name="up"/>.</summary>
    public Vector3 GetRandomDirection2D(Vector3 position, Vector3 direction, Vector3 up) =>
        Swing(direction, up, RandomSwing(), Vector3.Up);

    public Vector3 GetRandomPoint3D(Vector3 position, Vector3 direction) =>
        position + Rng.Range(MinRadius, Radius) * GetRandomDirection3D(position, direction);

    public Vector3 GetRandomPoint2D(Vector3 position, Vector3 direction, Vector3 up) =>
        position + Rng.Range(MinRadius, Radius) * GetRandomDirection2D(position, direction, up);

    /// <inheritdoc cref="CommonUtility.DrawCircle"/>
    public void DrawSector3D(Vector3 position, Vector3 direction) { }

    /// <inheritdoc cref="CommonUtility.DrawCircle"/>
    public void DrawSector2D(Vector3 position, Vector3 direction) { }

    private static Vector3 Swing(Vector3 direction, Vector3 up, float degrees, Vector3 localAxis) =>
        (Quaternion.LookRotation(direction, up) * Quaternion.AngleAxis(degrees, localAxis)).Rotate(Vector3.Forward);

    private float RandomSwing() => Rng.Range(-Angle, Angle) / 2;
}
