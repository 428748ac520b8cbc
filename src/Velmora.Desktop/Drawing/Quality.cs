namespace Velmora.Desktop;

/// <summary>How much work goes into edges and shadows.</summary>
/// <param name="Samples">For each pixel; with only one, edges are smoothed afterwards.</param>
/// <param name="ShadowMapWidth">In texels.</param>
/// <param name="IsFine">Whether shadows and paint are filtered widely, and the crowd and its shadow are exact.</param>
public sealed record Quality(int Samples, int ShadowMapWidth, bool IsFine)
{
    /// <summary>For a graphics card.</summary>
    public static Quality Best { get; } = new(Samples: 4, ShadowMapWidth: 1536, IsFine: true);

    /// <summary>For a processor that has to do the drawing itself.</summary>
    public static Quality Fast { get; } = new(Samples: 1, ShadowMapWidth: 512, IsFine: false);
}
