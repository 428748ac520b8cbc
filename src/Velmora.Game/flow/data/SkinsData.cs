namespace Velmora;

/// <summary>The looks that the units can wear, by skin index.</summary>
public sealed class SkinsData
{
    public SkinData[] Skins { get; init; } = [];

    [NotNegative]
    public int DefaultSkinIndex { get; init; }
}

/// <summary>One look: the project paths of its mesh and baked animations, and the colours that go with it.</summary>
public readonly record struct SkinData
{
    public required string MeshPath { get; init; }

    public required string RunningAnimationPath { get; init; }

    public required string FlyingAnimationPath { get; init; }

    public required string FromRunningToFlyingPath { get; init; }

    public required Color SplattersColor { get; init; }

    public required Color SprayColor { get; init; }

    public required Color FlaskTubeLiquidColor { get; init; }

    /// <summary>The colour of a dead unit.</summary>
    public required Color GrayscaleColor { get; init; }
}
