namespace Velmora;

/// <summary>How hard units push objects aside and scatter the chunks of what they break.</summary>
public sealed class BreakData
{
    [NotNegative]
    public required float PushableForceMassFactor { get; init; }

    [NotNegative]
    public required float PushableForceVelocityFactor { get; init; }

    /// <summary>The upward part of a push's direction, before that is normalised.</summary>
    public required float PushableTossingDirectionY { get; init; }

    [NotNegative]
    public required float BreakableForceMassFactor { get; init; }

    [NotNegative]
    public required float BreakableForceVelocityFactor { get; init; }

    /// <summary>The upward part of a break's direction, before that is normalised.</summary>
    public required float BreakableTossingDirectionY { get; init; }

    public float RemoveChunkLessPositionXFrom { get; init; }

    public float RemoveChunkLessPositionXTo { get; init; }

    public float RemoveChunkLessPositionY { get; init; }

    public float RemoveChunkBehindCameraDeltaZ { get; init; }
}
