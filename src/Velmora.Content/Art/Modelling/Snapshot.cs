/*
 * Rasterises a mesh on the CPU with a depth buffer. Take is the way in: the constructor fits the
 * vertices to the square and readies the buffers, Draw covers pixels one triangle at a time, and
 * Shaded colours them. Both buffers hold rows at y * size + x, and the nearest surface wins,
 * whatever order the triangles come in. Pixels that no triangle covers stay zero, which is
 * transparent.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Content;

/// <summary>Shades a model into a picture without a graphics device, in the same toy light as the game.</summary>
public sealed class Snapshot
{
    private static readonly Vector3 ToLight = new Vector3(-0.45f, 0.65f, -0.62f).Normalized;
    /// <summary>
    /// Must stay below ToLight, as static fields are initialised in the order they are written.
    /// </summary>
    private static readonly Vector3 Halfway = (ToLight - Vector3.Forward).Normalized;
    private static readonly Vector3 Shade = new(0.5f, 0.54f, 0.78f);
    private static readonly Vector3 Light = new(1.12f, 1.08f, 1.02f);

    private readonly Mesh mesh;
    private readonly int size;
    private readonly Vector3[] points;
    private readonly float[] depths;
    private readonly uint[] pixels;

    private Snapshot(Mesh mesh, int size, float margin)
    {
        (this.mesh, this.size) = (mesh, size);
        var bounds = mesh.Bounds;
        // Y is negated because picture rows run downwards. At size 100 and margin 0.1, a model 2
        // wide gets a scale of 40 and spans pixels 10 to 90.
        var scale = size * (1 - 2 * margin) / Math.Max(bounds.Size.X, bounds.Size.Y) * new Vector3(1, -1, 1);
        points = Array.ConvertAll(mesh.Vertices, vertex => (vertex - bounds.Center) * scale + new Vector3(size / 2f));
        pixels = new uint[size * size];
        depths = new float[size * size];
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>A square picture of a mesh with vertex colours, looking along +Z and fitted to it.</summary>
    /// <param name="margin">The share of the width that is kept clear on each side.</param>
    public static SKImage Take(Mesh mesh, int size, float margin)
    {
        var snapshot = new Snapshot(mesh, size, margin);
        for (var i = 0; i < mesh.Triangles.Length; i += 3)
            snapshot.Draw(mesh.Triangles[i], mesh.Triangles[i + 1], mesh.Triangles[i + 2]);
        return SKImage.FromPixelCopy(
            new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Premul),
            MemoryMarshal.AsBytes(snapshot.pixels.AsSpan()));
    }

    private static uint Shaded(Color color, Vector3 normal)
    {
        var light = Vector3.Lerp(Shade, Light, Maths.Clamp01(0.62f * Vector3.Dot(normal, ToLight) + 0.42f));
        // Zero where the surface faces the viewer (Z = -1), rising to 0.25 where it is edge on (Z
        // = 0).
        var rim = 0.25f * MathF.Pow(Maths.Clamp01(1 + normal.Z), 3);
        var highlight = 0.55f * MathF.Pow(Maths.Clamp01(Vector3.Dot(normal, Halfway)), 64);
        // Capped at one before the bytes are cut, since Light alone exceeds it.
        var rgb = Vector3.Min(color.ToVector().AsVector3() * light + new Vector3(rim + highlight), Vector3.One) * 255;
        // Three channels make an opaque colour, so the vertex colour's alpha is dropped.
        return (uint)new SKColor((byte)rgb.X, (byte)rgb.Y, (byte)rgb.Z);
    }

    private void Draw(int a, int b, int c)
    {
        var (p, q, r) = (points[a].XY, points[b].XY, points[c].XY);
        var area = Vector2.Cross(q - p, r - p);
        // With Y flipped, a positive area means the triangle faces the viewer; this relies on the
        // mesh's winding.
        if (area <= 0)
            return;

        var (min, max) = (Vector2.Min(p, Vector2.Min(q, r)), Vector2.Max(p, Vector2.Max(q, r)));
        var cornerDepths = new Vector3(points[a].Z, points[b].Z, points[c].Z);
        var normals = mesh.Normals;
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var at = new Vector2(x + 0.5f, y + 0.5f);
                // Each corner's share is the area of the triangle opposite it over the whole, so
                // inside all three are positive and add up to 1.
                var shares = new Vector3(
                    Vector2.Cross(q - at, r - at), Vector2.Cross(r - at, p - at), Vector2.Cross(p - at, q - at)) / area;
                var depth = Vector3.Dot(shares, cornerDepths);
                // The share test goes first: without a margin x can reach size, where the depth
                // lookup would be wrong.
                if (Vector3.LessThanAny(shares, Vector3.Zero) || depth >= depths[y * size + x])
                    continue;

                var normal = normals[a] * shares.X + normals[b] * shares.Y + normals[c] * shares.Z;
                depths[y * size + x] = depth;
                // The first corner colours the whole triangle; only the normal is blended.
                pixels[y * size + x] = Shaded(mesh.Colors[a], normal.Normalized);
            }
        }
    }
}
