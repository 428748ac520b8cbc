using SkiaSharp;

namespace Velmora.Engine;

/// <summary>A character's shape, and the place that it has been given in the font's atlas.</summary>
/// <param name="Advance">How far it moves the pen, in ems.</param>
/// <param name="Area">What its part of the atlas covers, in ems from the pen.</param>
/// <param name="Texels">Its part of the atlas, from the bottom left corner.</param>
public sealed record Glyph(ushort Id, float Advance, Rect Area, Rect Texels)
{
    public Rect Uv { get; } = Rect.FromMinMax(Texels.Min / Font.AtlasSize, Texels.Max / Font.AtlasSize);
}

/// <summary>
/// The game's one typeface. A glyph is measured and given a cell of the atlas when a text first uses it; filling the
/// cells with distance fields, from which any size and outline can be drawn sharp, is left to a device.
/// </summary>
public sealed class Font
{
    /// <summary>The atlas's width and height in texels.</summary>
    public const int AtlasSize = CellSize * CellsAcross;

    public const float TexelsPerEm = 80;

    /// <summary>How far a distance field reaches to either side of a glyph's edge, in ems.</summary>
    public const float Reach = 0.25f;

    /// <summary>In ems.</summary>
    internal const float CapHeight = 0.727f;

    private const int CellSize = 128;
    private const int CellsAcross = 12;
    private const float Tuck = 0.06f;
    private const char Substitute = '?';

    private static readonly SKFont Face = new(Typeface.Load(), TexelsPerEm)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };

    private static readonly RunLocal<Font> Instance = new(() => new Font());

    private readonly Dictionary<char, Glyph> byCharacter = [];
    private readonly List<Glyph> glyphs = [];

    private Font() => byCharacter[Substitute] = Add(Substitute);

    public static Font Current => Instance.Value;

    /// <summary>The glyphs used so far. The list only ever grows at its end.</summary>
    public IReadOnlyList<Glyph> Glyphs => glyphs;

    internal Glyph this[char character]
    {
        get
        {
            if (byCharacter.TryGetValue(character, out var glyph))
                return glyph;

            var canAdd = glyphs.Count < CellsAcross * CellsAcross && Face.GetGlyph(character) != 0;
            return byCharacter[character] = canAdd ? Add(character) : byCharacter[Substitute];
        }
    }

    /// <summary>The glyph's texels, bottom row first, rising from 0 outside it through one half at its edge.</summary>
    public static ushort[] Rasterize(Glyph glyph)
    {
        using var outline = Face.GetGlyphPath(glyph.Id);
        var field = new DistanceField((int)glyph.Texels.Width, (int)glyph.Texels.Height, Reach * TexelsPerEm);
        field.AddOutline(outline, corner: glyph.Area.Min * TexelsPerEm);
        return field.ToTexels();
    }

    /// <summary>The width of one line, in ems.</summary>
    internal float Measure(ReadOnlySpan<char> line)
    {
        var width = 0f;
        for (var i = 0; i < line.Length; i++)
            width += AdvanceAt(line, i);
        return width;
    }

    /// <summary>How far a character moves the pen. Small letters tuck in under an overhanging capital.</summary>
    internal float AdvanceAt(ReadOnlySpan<char> line, int index) =>
        this[line[index]].Advance - (line[index..] is ['T' or 'V' or 'W' or 'Y', 'a' or 'e' or 'o', ..] ? Tuck : 0);

    private Glyph Add(char character)
    {
        var id = Face.GetGlyph(character);
        var advance = Face.MeasureText([id], out var ink);

        // The typeface's Y points down.
        var corner = new Vector2(ink.Left, -ink.Bottom) - new Vector2(Reach * TexelsPerEm);
        var size = Vector2.Round(new Vector2(ink.Width, ink.Height) + new Vector2(2 * Reach * TexelsPerEm));
        size = Vector2.Min(size, new Vector2(CellSize));
        var cell = new Vector2(glyphs.Count % CellsAcross, glyphs.Count / CellsAcross) * CellSize;

        var area = Rect.FromMinMax(corner / TexelsPerEm, (corner + size) / TexelsPerEm);
        glyphs.Add(new Glyph(id, advance / TexelsPerEm, area, Rect.FromMinMax(cell, cell + size)));
        return glyphs[^1];
    }
}
