/*
 * Holds the authored settings of the floating labels and finds a label's item by its type,
 * scanning the rows in order. A type without a row yields a default item, which callers can use
 * without a null check on its text.
 */
using System.Text.Json.Serialization;

namespace Velmora;

/// <summary>The place, timing in seconds and texts of the labels that float over the squad.</summary>
public sealed class MiniAnnouncerData
{
    public required Vector3 Offset { get; init; }

    public required Quaternion Rotation { get; init; }

    [NotNegative]
    public required float ShowDuration { get; init; }

    [NotNegative]
    public required float HideDuration { get; init; }

    [NotNegative]
    public required float DelayBeforeHide { get; init; }

    [NotNegative, JsonPropertyName("incrementDuration")]
    public required float IncrementalDuration { get; init; }

    public MiniAnnouncerItem[] MiniAnnouncerItems { get; init; } = [];

    /// <summary>An empty item if the type has none.</summary>
    public MiniAnnouncerItem GetMiniAnnouncerItemByType(MiniAnnouncerType miniAnnouncerType)
    {
        // Where two rows share a type, the earlier one wins.
        foreach (var item in MiniAnnouncerItems)
        {
            if (item.MiniAnnouncerType == miniAnnouncerType)
                return item;
        }

        return default;
    }
}

public readonly record struct MiniAnnouncerItem
{
    public required MiniAnnouncerType MiniAnnouncerType { get; init; }

    /// <summary>
    /// A default item skips the required members and leaves this null, so the getter turns it into
    /// an empty text.
    /// </summary>
    public required string Text { get => field ?? ""; init; }

    [Positive]
    public required float BackSpriteSize { get; init; }
}
