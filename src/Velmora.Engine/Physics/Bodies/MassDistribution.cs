namespace Velmora.Engine;

/// <summary>
/// Adds up the solids of a body to its centre of mass and its inertia, taking them to be equally dense.
/// </summary>
internal struct MassDistribution
{
    /// <summary>That of a unit cube, for a body with nothing solid.</summary>
    private static readonly Vector3 DefaultInertia = new(1f / 6);

    private float weight;
    private Vector3 moment;
    private Vector3 secondMoment;

    public readonly Vector3 Center => weight > 0 ? moment / weight : Vector3.Zero;

    /// <summary>For a mass of 1, about the body's own axes through <see cref="Center"/>.</summary>
    public readonly Vector3 Inertia
    {
        get
        {
            if (weight == 0)
                return DefaultInertia;

            var spread = Vector3.Max(secondMoment / weight - Center * Center, new Vector3(1e-6f));
            return new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        }
    }

    public void Add(in Solid solid)
    {
        var (extents, spread, center) = (solid.Form.Extents, solid.Form.Spread, solid.Pose.Position);
        var axes = Matrix4x4.CreateFromQuaternion(solid.Pose.Rotation);
        var turnedSpread = axes.X * axes.X * spread.X + axes.Y * axes.Y * spread.Y + axes.Z * axes.Z * spread.Z;

        var share = extents.X * extents.Y * extents.Z;
        weight += share;
        moment += share * center;
        secondMoment += share * (turnedSpread.AsVector3() + center * center);
    }
}
