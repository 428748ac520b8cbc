namespace MTweens;

/// <summary>Moves something along a line; an ease that overshoots carries it past the ends.</summary>
public abstract class PositionTween : MTween
{
    public Space Space { get; set; } = Space.Self;

    public Vector3 StartPosition { get; set; }

    public Vector3 EndPosition { get; set; }

    protected abstract Transform Moved { get; }

    protected override void UpdateInternal(float factor)
    {
        var position = Vector3.Lerp(StartPosition, EndPosition, factor);
        if (Space == Space.Self)
            Moved.LocalPosition = position;
        else
            Moved.Position = position;
    }
}

/// <summary>Moves a transform.</summary>
public sealed class MTweenPosition : PositionTween
{
    public required Transform Target { get; init; }

    protected override Transform Moved => Target;
}

/// <summary>Moves a UI rectangle's pivot, measured from its parent's pivot and not from its anchors.</summary>
public sealed class MTweenUIPosition : PositionTween
{
    public required UiRect Target { get; init; }

    protected override Transform Moved => Target.Transform;
}
