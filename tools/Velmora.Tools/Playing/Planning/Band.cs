namespace Velmora.Tools;

/// <summary>A handful of units that run together, imagined as one round body.</summary>
internal struct Band
{
    /// <summary>Of a unit of the figure's own size.</summary>
    public const float UnitRadius = 0.24f;

    /// <summary>What a kick loses in a second.</summary>
    private const float KickFade = 10;

    /// <summary>At its feet.</summary>
    public Vector3 Position;

    /// <summary>Where it was before its latest step.</summary>
    public Vector3 From;

    public Vector3 Kick;
    public Vector3 Drift;
    public float FallSpeed;

    /// <summary>How far it stands from the floor's edge; negative in the air.</summary>
    public float Footing;

    public UnitTier Tier;
    public float Height;
    public float Mass;

    /// <summary>The room it needs among the others; less than a unit's, if it stands for less than one.</summary>
    public float Spread;

    public bool IsLost;
    public bool IsHome;

    public readonly bool IsRunning => !IsLost && !IsHome;

    public readonly bool IsGrounded => Footing >= 0;

    public readonly float Radius => Math.Max(Spread, UnitRadius * Height);

    /// <summary>The outer part, of which a graze takes too few units to count the band as lost.</summary>
    public readonly float Fringe => (Radius - UnitRadius * Height) / 2;

    public readonly bool IsLevelWith(in Footprint place) =>
        Position.Y <= place.Top + 0.01f && Position.Y + Height > place.Bottom;

    public void Move(Vector3 velocity, float seconds)
    {
        FallSpeed = IsGrounded ? 0 : FallSpeed - PhysicsWorld.Current.Gravity.Y * seconds;
        From = Position;
        Position += (velocity + Drift + Kick - FallSpeed * Vector3.Up) * seconds;
        Kick = Kick.Normalized * Math.Max(Kick.Length() - KickFade * seconds, 0);
        (Drift, Footing) = (Vector3.Zero, -1);
    }

    public void Land(float height, float footing) =>
        (Position.Y, Kick, Footing) = (height, Vector3.Zero, Math.Max(Footing, footing));
}
