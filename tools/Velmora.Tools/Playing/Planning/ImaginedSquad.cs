namespace Velmora.Tools;

/// <summary>A player's idea of the squad a little while from now: a few bands that run, jostle and get lost.</summary>
internal sealed class ImaginedSquad(StaticData tuning)
{
    public const float StepSeconds = 0.075f;

    private const int BandCount = 16;
    private const int JostlePasses = 2;
    private const float FallenHeight = -0.5f;

    /// <summary>Those this far behind the middle of the squad drop out of the picture.</summary>
    private const float LeftBehindDistance = 12;

    // What things are worth to the driver, each as a share of the squad.
    private const float CoinValue = 0.006f;
    private const float DistanceValue = 0.01f;
    private const float CloseCallRisk = 0.002f;

    private Band[] bands = new Band[BandCount];
    private float unitsPerBand;

    public Span<Band> Bands => bands;

    /// <summary>How far in the future this is.</summary>
    public float Seconds { get; private set; }

    public Vector3 Center { get; private set; }

    public Vector3 PreviousCenter { get; private set; }

    public Gateway? LastGate { get; set; }

    public Bomb? LastBomb { get; set; }

    public int Coins { get; set; }

    public float Risk { get; set; }

    public float Count => unitsPerBand * bands.Count(band => !band.IsLost);

    public Band Leader => bands.MaxBy(band => band.IsLost ? float.MinValue : band.Position.Z + band.Radius);

    /// <summary>Logarithmic, as gates multiply: a tenth of the squad is worth the same at any size.</summary>
    public float Value => MathF.Log(1 + Score) + Coins * CoinValue + Center.Z * DistanceValue - Risk;

    private float Score =>
        unitsPerBand * bands.Sum(band => band.IsLost ? 0 : tuning.Score.ScorePerUnitTier[band.Tier]);

    /// <summary>The squad as it is now.</summary>
    public static ImaginedSquad Of(SquadUnit[] units, StaticData tuning)
    {
        var squad = new ImaginedSquad(tuning) { unitsPerBand = (float)units.Length / BandCount };
        squad.Divide(units, squad.bands);
        squad.FindCenter();
        return squad;
    }

    public ImaginedSquad Copy()
    {
        var copy = (ImaginedSquad)MemberwiseClone();
        copy.bands = [.. bands];
        return copy;
    }

    /// <summary>Runs one step with the joystick held that far to the right.</summary>
    public void Step(float steering, List<Landmark> landmarks)
    {
        Seconds += StepSeconds;
        Run(steering);
        for (var pass = 0; pass < JostlePasses; pass++)
            Jostle();
        FindCenter();

        foreach (var landmark in landmarks)
            landmark.ActOn(this);
        foreach (ref var band in Bands)
        {
            if (band.IsRunning && band.IsGrounded)
                NoteCloseCall(band.Footing, safeRoom: band.Radius);
            if (band.IsRunning)
                band.IsLost = band.Position.Y < FallenHeight || band.Position.Z < Center.Z - LeftBehindDistance;
        }
    }

    /// <summary>Counts it as a risk that a band has less room than it should.</summary>
    public void NoteCloseCall(float room, float safeRoom) => Risk += Math.Max(1 - room / safeRoom, 0) * CloseCallRisk;

    public void SetCount(float count)
    {
        unitsPerBand *= count / Math.Max(Count, 1);
        foreach (ref var band in Bands)
            Resize(ref band, band.Tier);
    }

    public void Resize(ref Band band, UnitTier tier)
    {
        var size = tuning.UnitTiers[tier];
        (band.Tier, band.Height, band.Mass) = (tier, size.Scale, size.Mass);
        band.Spread = Band.UnitRadius * size.Scale * MathF.Sqrt(unitsPerBand);
    }

    /// <summary>Halves the units across their longer side, again and again, until each part is one band.</summary>
    private void Divide(SquadUnit[] units, Span<Band> parts)
    {
        var positions = Array.ConvertAll(units, unit => unit.Rigidbody.Position);
        if (parts is [_])
        {
            var rising = units[0].Rigidbody.Velocity.Y;
            parts[0].Position = positions.Aggregate(Vector3.Add) / units.Length;
            parts[0].Footing = parts[0].Position.Y > Band.UnitRadius ? -1 : 0;
            (parts[0].Kick, parts[0].FallSpeed) = (Math.Max(rising, 0) * Vector3.Up, Math.Max(-rising, 0));
            Resize(ref parts[0], units[0].UnitTier);
            return;
        }

        var size = positions.Aggregate(Vector3.Max) - positions.Aggregate(Vector3.Min);
        Array.Sort(Array.ConvertAll(positions, position => size.X > size.Z ? position.X : position.Z), units);
        Divide(units[..((units.Length + 1) / 2)], parts[..(parts.Length / 2)]);
        Divide(units[(units.Length / 2)..], parts[(parts.Length / 2)..]);
    }

    private void Run(float steering)
    {
        var movement = tuning.CrowdMovement;
        var pace = tuning.UnitTiers[Leader.Tier].SpeedModificator;
        var shared = pace * new Vector3(steering * movement.InputSpeed, 0, movement.MovementForwardSpeed);
        foreach (ref var band in Bands)
        {
            var inward = (Center - band.Position) with { Y = 0 };
            var isDrawnIn = band.IsGrounded && inward.Length() > movement.MinimalDistanceToSquadCenter;
            var grouping = isDrawnIn ? movement.MovementToSquadCenterSpeed * inward.Normalized : Vector3.Zero;
            if (band.IsRunning)
                band.Move(shared + grouping, StepSeconds);
        }
    }

    private void Jostle()
    {
        for (var i = 1; i < bands.Length; i++)
        {
            ref var one = ref bands[i];
            foreach (ref var other in Bands[..i])
            {
                var apart = (one.Position - other.Position) with { Y = 0 };
                var room = one.Spread + other.Spread;
                if (apart.LengthSquared() >= room * room || !one.IsRunning || !other.IsRunning)
                    continue;

                var push = apart.Normalized * (room - apart.Length()) / 2;
                one.Position += push;
                other.Position -= push;
            }
        }
    }

    private void FindCenter()
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (ref var band in Bands)
        {
            if (!band.IsLost)
                (sum, count) = (sum + band.Position, count + 1);
        }

        (PreviousCenter, Center) = (Center, count > 0 ? sum / count : Center);
    }
}
