namespace Velmora.Engine;

/// <summary>Text on a canvas, aligned in its rectangle and sized in points.</summary>
public sealed class TextLabel : Label
{
    public TextLabel() => Size = 56;

    /// <summary>Whether a text that is too wide for the rectangle is made smaller instead of spilling over.</summary>
    public bool ShrinksToFit { get; init; }

    internal override void Draw(in Brush brush)
    {
        var area = UiRect.Rect;
        Draw(brush, area, ShrinksToFit ? SizeToFit(area.Width) : Size);
    }
}
