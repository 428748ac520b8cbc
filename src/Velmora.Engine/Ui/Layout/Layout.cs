using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>Positions its object's children before every frame is drawn. Inactive ones take no room.</summary>
public abstract class Layout : UiBehaviour
{
    private readonly List<UiRect> items = [];

    /// <summary>Positions the children at once, for a caller that needs to know where they will be.</summary>
    public void Rebuild()
    {
        items.Clear();
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            if (SceneObject.Children[i] is { IsActiveSelf: true } child && child.Find<UiRect>() is { } rect)
                items.Add(rect);
        }

        Arrange(CollectionsMarshal.AsSpan(items));
    }

    /// <summary>Puts an item's middle at an offset from the middle of the layout.</summary>
    private protected static void Put(UiRect item, Vector2 center, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Anchor.Center;
        item.SizeDelta = size;
        item.AnchoredPosition = center + (item.Pivot - Anchor.Center) * size;
    }

    private protected abstract void Arrange(ReadOnlySpan<UiRect> children);
}

/// <summary>Lines its children up from left to right about its middle, each at its own size.</summary>
public sealed class RowLayout : Layout
{
    public float Spacing { get; init; }

    private protected override void Arrange(ReadOnlySpan<UiRect> children)
    {
        var width = Spacing * (children.Length - 1);
        foreach (var child in children)
            width += child.Size.X;

        var left = -width / 2;
        foreach (var child in children)
        {
            var size = child.Size;
            Put(child, new Vector2(left + size.X / 2, 0), size);
            left += size.X + Spacing;
        }
    }
}

/// <summary>Fills rows of equal cells from the top down; a full row is centred.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }

    public required Vector2 CellSize { get; init; }

    public Vector2 Spacing { get; init; }

    /// <summary>Whether the rows keep together in the middle, a short row centred too, so that no room shows empty.</summary>
    public bool IsCentred { get; init; }

    private protected override void Arrange(ReadOnlySpan<UiRect> children)
    {
        var pitch = CellSize + Spacing;
        var rows = (children.Length + Columns - 1) / Columns;
        var top = IsCentred ? pitch.Y * (rows - 1) / 2 : (UiRect.Size.Y - CellSize.Y) / 2;
        for (var i = 0; i < children.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var inRow = IsCentred ? Math.Min(Columns, children.Length - row * Columns) : Columns;
            Put(children[i], new Vector2(pitch.X * (column - (inRow - 1) / 2f), top - pitch.Y * row), CellSize);
        }
    }
}
