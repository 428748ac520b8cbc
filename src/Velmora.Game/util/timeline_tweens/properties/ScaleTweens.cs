namespace MTweens;

/// <summary>Scales something; an ease that overshoots carries it past the ends.</summary>
public abstract class ScaleTween : MTween
{
    public Vector3 StartScale { get; set; }

    public Vector3 EndScale { get; set; }

    protected abstract Transform Scaled { get; }

    protected override void UpdateInternal(float factor) =>
        Scaled.LocalScale = Vector3.Lerp(StartScale, EndScale, factor);
}

/// <summary>Scales a transform.</summary>
public sealed class MTweenScale : ScaleTween
{
    public required Transform Target { get; init; }

    protected override Transform Scaled => Target;
}

/// <summary>Scales a UI rectangle about its pivot.</summary>
public sealed class MTweenUIScale : ScaleTween
{
    public required UiRect Target { get; init; }

    protected override Transform Scaled => Target.Transform;
}
