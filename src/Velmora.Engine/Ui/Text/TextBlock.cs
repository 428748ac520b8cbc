/*
 * Lays text out once in ems, then draws it at any place and size. Set replaces the glyph list and
 * Size together, and Draw only scales and shifts them, so one layout serves several layers.
 */
namespace Velmora.Engine;

/// <summary>A text set in glyphs, measured in ems from the point that it is aligned on.</summary>
internal sealed class TextBlock
{
    private readonly List<(Rect Area, Rect Uv)> glyphs = [];

    /// <summary>From the top of the first capitals to the last baseline, so that centred text looks centred.</summary>
    public Vector2 Size { get; private set; }

    public static Vector2 AnchorOf(TextAlignment alignment) => alignment switch
    {
        TextAlignment.Left => Anchor.Left,
        TextAlignment.Right => Anchor.Right,
        TextAlignment.TopLeft => Anchor.TopLeft,
        _ => Anchor.Center,
    };

    public void Set(ReadOnlySpan<char> text, TextAlignment alignment)
    {
        var (font, anchor) = (Font.Current, AnchorOf(alignment));
        // Line breaks at the end would add height below the last visible line and push centred
        // text up.
        text = text.TrimEnd("\r\n");
        Size = new Vector2(0, Font.CapHeight + text.Count('\n') * Label.LineHeight);
        // With an anchor Y of 0.5, two lines are 1.927 high and the first baseline lies at 0.9635
        // - 0.727 = 0.2365.
        var baseline = Size.Y * (1 - anchor.Y) - Font.CapHeight;

        glyphs.Clear();
        foreach (var line in text.EnumerateLines())
        {
            var width = font.Measure(line);
            // Each line is aligned by its own width, not the widest one's.
            var pen = new Vector2(-width * anchor.X, baseline);
            for (var i = 0; i < line.Length; i++)
            {
                var glyph = font[line[i]];
                // Blanks draw nothing but still move the pen.
                if (!char.IsWhiteSpace(line[i]))
                    glyphs.Add((Rect.FromMinMax(pen + glyph.Area.Min, pen + glyph.Area.Max), glyph.Uv));
                pen.X += font.AdvanceAt(line, i);
            }

            Size = Size with { X = Math.Max(Size.X, width) };
            baseline -= Label.LineHeight;
        }
    }

    public void Draw(in Brush brush, Vector2 origin, float em, Color color, float swell)
    {
        foreach (var (area, uv) in glyphs)
            brush.Glyph(Rect.FromMinMax(origin + area.Min * em, origin + area.Max * em), uv, color, swell);
    }
}
