namespace Velmora;

/// <summary>The look of a mini map.</summary>
public sealed class MiniMapSettings
{
    /// <summary>One level, in the colour of a level that is still to come.</summary>
    public required Func<Image> DefaultShape { get; init; }

    public required Color CompleteColor { get; init; }

    public required Color CurrentColor { get; init; }

    public required Color SkipColor { get; init; }

    /// <summary>Stands over a bonus level that has been completed.</summary>
    public required Template CompleteMarker { get; init; }

    /// <summary>Stands over a bonus level that is still to come.</summary>
    public required Template BonusMarker { get; init; }

    public Template? GiftMarker { get; init; }
}
