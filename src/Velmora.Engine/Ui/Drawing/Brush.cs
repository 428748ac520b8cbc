namespace Velmora.Engine;

/// <summary>Adds one graphic's quads to a list, moved, faded and clipped as its place in the tree calls for.</summary>
internal readonly struct Brush(QuadList list, Matrix3x2 transform, float alpha, Rect? clip)
{
    public void Picture(Rect area, Texture? texture, Rect uv, Color color) =>
        Add(area, uv, color, texture, swell: null);

    public void Glyph(Rect area, Rect uv, Color color, float swell) => Add(area, uv, color, texture: null, swell);

    private void Add(Rect area, Rect uv, Color color, Texture? texture, float? swell)
    {
        var isOutOfSight = clip is { } visible && area.Transformed(transform).Intersection(visible).IsEmpty;
        if (color.A <= 0 || area.IsEmpty || isOutOfSight)
            return;

        var placement = new Matrix3x2(area.Width, 0, 0, area.Height, area.X, area.Y) * transform;
        var quad = new Quad(placement, uv, color with { A = Math.Min(color.A, 1) * alpha }, swell ?? 0);
        list.Add(quad, texture, isText: swell is not null, clip);
    }
}
