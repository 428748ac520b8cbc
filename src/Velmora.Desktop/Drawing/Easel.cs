using System.Runtime.CompilerServices;

namespace Velmora.Desktop;

/// <summary>
/// Paints textures, where it can on other cores and before they are needed. A picture is kept for as long as its
/// texture lives, so that none is painted again for every level.
/// </summary>
internal sealed class Easel
{
    /// <summary>More would take the cores from the frames that are drawn meanwhile.</summary>
    private const int Painters = 2;

    private readonly TaskFactory painters =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Painters).ConcurrentScheduler);

    private readonly ConditionalWeakTable<Texture, Painting> paintings = [];

    public void Begin(Texture texture, (int Width, int Height) size)
    {
        if (!paintings.TryGetValue(texture, out var painting) || painting.Size != size)
            painters.StartNew(Renew(texture, size).Finish);
    }

    /// <summary>Waits for the picture if it is being painted, and paints it here if that has not begun.</summary>
    public byte[] Finish(Texture texture, (int Width, int Height) size) =>
        (paintings.TryGetValue(texture, out var painting) && painting.Size == size ? painting : Renew(texture, size))
        .Finish();

    private Painting Renew(Texture texture, (int Width, int Height) size)
    {
        var painting = new Painting(texture, size);
        paintings.AddOrUpdate(texture, painting);
        return painting;
    }

    private sealed class Painting(Texture texture, (int Width, int Height) size)
    {
        private readonly Lazy<byte[]> pixels = new(() =>
        {
            using var bitmap = texture.Rasterize(size.Width, size.Height);
            return bitmap.Bytes;
        });

        public (int Width, int Height) Size => size;

        public byte[] Finish() => pixels.Value;
    }
}
