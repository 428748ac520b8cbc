namespace Velmora.Engine;

/// <summary>The way an image grows as it fills.</summary>
public enum FillDirection
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,
}

/// <summary>Shows a sprite, sliced if it has a border, or a plain colour if there is none.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set => Graphics.Expect(field = value); }

    /// <summary>The share that shows. A sliced sprite is shortened and keeps its ends; any other is cut.</summary>
    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; init; }

    internal override void Draw(in Brush brush)
    {
        var whole = UiRect.Rect;
        var amount = Maths.Clamp01(FillAmount);
        var filled = FillDirection == FillDirection.Horizontal ? new Vector2(amount, 1) : new Vector2(1, amount);
        var area = Rect.FromMinMax(whole.Min, whole.PointAt(filled));

        if (Sprite is null || Sprite.Border == default)
            brush.Picture(area, Sprite, Rect.FromMinMax(Vector2.Zero, filled), Color);
        else
            DrawSlices(brush, area, Sprite);
    }

    private void DrawSlices(in Brush brush, Rect area, Sprite sprite)
    {
        var (left, bottom, right, top) = sprite.Border;
        var (low, high) = (new Vector2(left, bottom), new Vector2(right, top));

        // Where the borders do not fit they shrink both ways alike, so that round corners stay round.
        var room = area.Size / Vector2.Max(low + high, Vector2.One);
        var scale = Math.Min(1, Math.Min(room.X, room.Y));

        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                brush.Picture(Cell(cuts, column, row), sprite, Cell(uvCuts, column, row), Color);
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            Rect.FromMinMax(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
