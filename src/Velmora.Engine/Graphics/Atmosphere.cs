namespace Velmora.Engine;

/// <summary>The sky, fog and sunlight that a camera sees the world in. The defaults make a clear day.</summary>
public sealed record Atmosphere
{
    /// <summary>The sky at the top of the picture.</summary>
    public Color SkyTop { get; init; } = new(0.30f, 0.66f, 1);

    public Color SkyMiddle { get; init; } = new(0.80f, 0.93f, 1);

    public Color SkyBottom { get; init; } = new(0.50f, 0.76f, 0.98f);

    /// <summary>The alpha says how dense the clouds are; 0 for none.</summary>
    public Color Clouds { get; init; } = new(1, 1, 1, 0.85f);

    /// <summary>The distances from the camera over which things fade into the sky.</summary>
    public (float Start, float End) FogDistance { get; init; } = (32, 86);

    /// <summary>The depths below y = 0 over which things fade into the sky. Water does not.</summary>
    public (float Start, float End) FogDepth { get; init; } = (1, 8.5f);

    public Vector3 DirectionToSun { get; init; } = new(-0.5f, 0.8f, -0.33f);

    /// <summary>What a white surface looks like facing the sun; a channel may be over 1.</summary>
    public Color Sunlight { get; init; } = new(1.12f, 1.08f, 1.02f);

    /// <summary>What a white surface looks like facing away from the sun.</summary>
    public Color Shade { get; init; } = new(0.48f, 0.56f, 0.82f);
}
