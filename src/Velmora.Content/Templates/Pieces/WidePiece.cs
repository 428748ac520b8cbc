namespace Velmora.Content;

/// <summary>A piece that spans the track, unless it is given a width.</summary>
public abstract class WidePiece : Piece
{
    /// <summary>Across the track.</summary>
    [AtLeast(1)]
    public float? Width { get; init; }

    public override IEnumerable<string> Faults(LevelData level) =>
        Width is null && level.StretchAt(X, Z) is { } stretch && stretch.X != X
            ? [$"without a width it spans the track, so it must lie in its middle, at x = {stretch.X}"]
            : base.Faults(level);

    protected float Span(LevelData level) => Width ?? TrackWidth(level);
}
