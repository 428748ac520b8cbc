namespace Velmora;

/// <summary>What each tier makes of a unit.</summary>
public sealed class UnitTiersData
{
    /// <summary>Row k describes tier k.</summary>
    public UnitTierData[] UnitTiers { get; init; } = [];

    /// <summary>The tier that units start a level in.</summary>
    public UnitTier DefaultTier { get; init; } = UnitTier.Tier4;

    public UnitTierData this[UnitTier tier] => UnitTiers[(int)tier];
}

public sealed class UnitTierData
{
    [Positive]
    public required float Scale { get; init; }

    [Positive]
    public required float AnimationSpeed { get; init; }

    [Positive]
    public required float Mass { get; init; }

    /// <summary>How far the following camera draws back.</summary>
    public required float CameraZoomFactor { get; init; }

    /// <summary>A factor on the running and steering speeds.</summary>
    [Positive]
    public required float SpeedModificator { get; init; }

    [NotNegative]
    public required float SplattersScale { get; init; }

    /// <summary>How hard the squad shakes the camera.</summary>
    [NotNegative]
    public required float ShakeFactor { get; init; }
}
