using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>A coloured parallelogram that shows a part of a texture or of the font's atlas.</summary>
/// <param name="Placement">Takes the unit square to where the quad is.</param>
/// <param name="Swell">For a glyph, how far it is thickened on every side, in ems.</param>
public readonly record struct Quad(Matrix3x2 Placement, Rect Uv, Color Color, float Swell = 0);

/// <summary>One draw: a run of quads that show glyphs, or one texture, or with neither their plain colour.</summary>
/// <param name="Clip">Nothing shows outside it; null if nothing is cut off.</param>
public readonly record struct QuadBatch(Texture? Texture, bool IsText, Rect? Clip, int First = 0, int Count = 0);

/// <summary>Flat things in the order to draw them in. Its buffers are used again the next frame.</summary>
public sealed class QuadList
{
    private readonly List<Quad> quads = [];
    private readonly List<QuadBatch> batches = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        quads.Clear();
        batches.Clear();
    }

    internal void Add(in Quad quad, Texture? texture, bool isText, Rect? clip)
    {
        if (batches is [.., var last] && last.Texture == texture && last.IsText == isText && last.Clip == clip)
            batches[^1] = last with { Count = last.Count + 1 };
        else
            batches.Add(new QuadBatch(texture, isText, clip, quads.Count, Count: 1));
        quads.Add(quad);
    }
}
