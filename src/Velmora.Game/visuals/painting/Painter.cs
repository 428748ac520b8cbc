using Smirra;

namespace Velmora;

/// <summary>A unit that can leave paint behind. Its tier scales the sizes from the base values.</summary>
public struct Painter
{
    public Brush Brush;

    /// <summary>The edge of the box in which surfaces receive the splat.</summary>
    public float SplattersBoundsSize;

    public float BaseSplattersBoundsSize;
    public float BaseSplatRandomScaleMin;
    public float BaseSplatRandomScaleMax;
    public float SizeScale;
}

public sealed class PainterProvider : EcsComponentProvider<Painter>
{
    // Once only: the brush outlives each binding, and a tier leaves it scaled.
    public override void Prepare(EcsEntityGameObject owner)
    {
        component.BaseSplatRandomScaleMin = component.Brush.SplatRandomScaleMin;
        component.BaseSplatRandomScaleMax = component.Brush.SplatRandomScaleMax;
        component.BaseSplattersBoundsSize = component.SplattersBoundsSize;
    }
}

/// <summary>Asks for a splat on every paintable surface that a box around the position touches.</summary>
public struct CreatePaintSplattersRequest : IRequest
{
    public Brush Brush;
    public Vector3 Position;
    public float BoundsSize;
}
