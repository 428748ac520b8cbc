using System.Globalization;
using System.Runtime.InteropServices;

namespace Velmora.Engine;

public enum TextAlignment
{
    Center,
    Left,
    Right,
    TopLeft,
}

/// <summary>Lines of bold text, with an outline and a shadow if they are given colours.</summary>
public abstract class Label : Graphic
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>In ems; it must stay within <see cref="Font.Reach"/>.</summary>
    private const float OutlineWidth = 0.12f;

    /// <summary>In ems.</summary>
    private const float ShadowDrop = 0.07f;

    /// <summary>How far letters are thickened, in ems, to hold their own against an outline.</summary>
    private const float OutlinedWeight = 0.018f;

    private readonly List<char> characters = [];
    private readonly TextBlock block = new();
    private string? text = "";
    private bool isStale;

    public string Text
    {
        get => text ??= new string(CollectionsMarshal.AsSpan(characters));
        set
        {
            SetText(value);
            text = value;
        }
    }

    /// <summary>The height of an em, of which a capital letter takes about three quarters.</summary>
    public float Size { get; set; }

    public TextAlignment Alignment { get; init; }

    public Color Outline { get; set; }

    public Color Shadow { get; set; }

    private protected TextBlock Block
    {
        get
        {
            if (isStale)
                block.Set(CollectionsMarshal.AsSpan(characters), Alignment);
            isStale = false;
            return block;
        }
    }

    private float Swell => Outline.A > 0 ? OutlineWidth : 0;

    /// <summary>Sets the text without making a string.</summary>
    internal void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(CollectionsMarshal.AsSpan(characters)))
            return;

        characters.Clear();
        characters.AddRange(value);
        (text, isStale) = (null, true);
    }

    /// <summary>Shows a number without making a string. The format "N0" separates the thousands.</summary>
    public void SetNumber(int value, string? format = null)
    {
        Span<char> digits = stackalloc char[64];
        value.TryFormat(digits, out var length, format, CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    /// <summary>The em at which the text and its outline are no wider than the room: its size, or less.</summary>
    private protected float SizeToFit(float width) => Math.Min(Size, width / (Block.Size.X + 2 * Swell));

    /// <summary>Draws the text aligned in the area, layer by layer so that no outline covers a letter.</summary>
    private protected void Draw(in Brush brush, Rect area, float em)
    {
        var side = TextBlock.AnchorOf(Alignment);
        var origin = area.PointAt(side) + (Anchor.Center - side) * 2 * Swell * em;
        var fade = Color.White with { A = Color.A };
        Block.Draw(brush, origin - Vector2.UnitY * ShadowDrop * em, em, Shadow * fade, Swell);
        Block.Draw(brush, origin, em, Outline * fade, Swell);
        Block.Draw(brush, origin, em, Color, Math.Min(Swell, OutlinedWeight));
    }
}
