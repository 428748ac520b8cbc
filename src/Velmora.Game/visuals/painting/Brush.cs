namespace Smirra;

/// <summary>What splats look like: the pictures to choose from, and how large and how turned they may be.</summary>
public sealed class Brush
{
    public const int RandomCell = -1;

    /// <summary>The atlas of splat pictures.</summary>
    public required Texture SplatTexture { get; init; }

    /// <summary>The atlas's columns.</summary>
    public int SplatsX { get; init; } = 1;

    /// <summary>The atlas's rows.</summary>
    public int SplatsY { get; init; } = 1;

    public int SplatIndex { get; set; } = RandomCell;

    public float SplatScale { get; set; } = 1;

    public float SplatRandomScaleMin { get; set; } = 1;

    public float SplatRandomScaleMax { get; set; } = 1;

    /// <summary>In degrees about the sticking direction.</summary>
    public float SplatRotation { get; init; }

    /// <summary>In degrees either way.</summary>
    public float SplatRandomRotation { get; init; } = 180;

    /// <summary>Which of the splat texture's four channels is painted, from 0.</summary>
    public int SplatChannel { get; init; }

    /// <summary>The size (X, Y) and corner (Z, W) of the atlas cell for the next splat.</summary>
    public Vector4 GetTile()
    {
        var cells = SplatsX * SplatsY;
        if (SplatIndex >= cells)
            SplatIndex = 0;

        var (row, column) = Math.DivRem(SplatIndex == RandomCell ? Rng.Range(0, cells) : SplatIndex, SplatsX);
        return new Vector4(1, 1, column, row) / new Vector4(SplatsX, SplatsY, SplatsX, SplatsY);
    }

    public Vector4 GetMask() => SplatChannel is >= 0 and < 4 ? Vector4.Zero.WithElement(SplatChannel, 1) : Vector4.Zero;
}

/// <summary>A splat that waits to be painted. Its matrix leads from the world into the splat's own space.</summary>
public readonly record struct Paint(Matrix4x4 PaintMatrix, Vector4 ChannelMask, Vector4 ScaleBias, Brush Brush);
