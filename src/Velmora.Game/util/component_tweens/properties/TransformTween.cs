namespace MBTween;

/// <summary>A tween of a transform's position or rotation.</summary>
public abstract class TransformTween : MBTweenBase
{
    /// <summary>The tween's own transform, unless another is given.</summary>
    public Transform Target { get => field ?? Transform; set; }
}
