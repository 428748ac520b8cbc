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
    public Sprite? Sprite { get; set; }

    /// <summary>The share of the image that shows; the rest is cut off.</summary>
    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; init; }

    /// <summary>Whether the sprite is fitted into the middle of the rectangle instead of being stretched.</summary>
    public bool PreservesAspect { get; init; }

    internal override void Draw(in Brush brush)
    {
        var area = UiRect.Rect;
        if (PreservesAspect && Sprite is not null)
            area = Rect.Around(area.Center, Sprite.Size * Math.Min(area.Width / Sprite.Width, area.Height / Sprite.Height));

        var fill = Maths.Clamp01(FillAmount);
        var shown = FillDirection == FillDirection.Horizontal
            ? area with { Width = area.Width * fill }
            : area with { Height = area.Height * fill };

        if (Sprite is null || Sprite.Border == default)
            DrawPiece(brush, area, Rect.Unit, shown);
        else
            DrawSlices(brush, area, Sprite, shown);
    }

    private void DrawSlices(in Brush brush, Rect area, Sprite sprite, Rect shown)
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
                DrawPiece(brush, Cell(cuts, column, row), Cell(uvCuts, column, row), shown);
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            Rect.FromMinMax(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private void DrawPiece(in Brush brush, Rect piece, Rect uv, Rect shown)
    {
        var part = piece.Intersection(shown);
        if (!part.IsEmpty)
            brush.Picture(part, Sprite, Rect.FromMinMax(uv.Min, uv.PointAt(part.Size / piece.Size)), Color);
    }
}
