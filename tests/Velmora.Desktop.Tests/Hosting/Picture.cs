namespace Velmora.Tests;

/// <summary>What a window shows, one 0xRRGGBB pixel after another from its top left corner.</summary>
internal sealed class Picture(int width, int height, uint[] pixels)
{
    /// <summary>How far two colours may lie apart in each channel and still count as one, out of 255.</summary>
    private const int Tolerance = 40;

    public int Width => width;

    public int Height => height;

    /// <summary>
    /// The pixels that keep their colour from each of the pictures to the next, and have none that change close by: a
    /// moving edge may lie a little further out in a picture taken at another moment.
    /// </summary>
    public static bool[] StillParts(IReadOnlyList<Picture> pictures)
    {
        const int margin = 2;
        var (width, height) = (pictures[0].Width, pictures[0].Height);
        var isStill = new bool[width * height];
        Array.Fill(isStill, true);
        for (var i = 1; i < pictures.Count; i++)
        {
            for (var pixel = 0; pixel < isStill.Length; pixel++)
            {
                if (!AreAlike(pictures[i - 1].ColorAt(pixel), pictures[i].ColorAt(pixel)))
                    isStill[pixel] = false;
            }
        }

        var isFarFromChange = new bool[isStill.Length];
        for (var y = margin; y < height - margin; y++)
        {
            for (var x = margin; x < width - margin; x++)
            {
                var isFar = true;
                for (var nearY = y - margin; isFar && nearY <= y + margin; nearY++)
                    isFar = isStill.AsSpan(nearY * width + x - margin, 2 * margin + 1).IndexOf(false) < 0;
                isFarFromChange[y * width + x] = isFar;
            }
        }

        return isFarFromChange;
    }

    /// <summary>
    /// The share of the chosen pixels where either picture has a colour that the other does not. The other may have it
    /// a pixel away, as edges that are smoothed a little differently do.
    /// </summary>
    public float ShareUnlike(Picture other, bool[] isChosen)
    {
        Assert.Equal((Width, Height), (other.Width, other.Height));
        var (chosen, unlike) = (0, 0);
        for (var y = 1; y < Height - 1; y++)
        {
            for (var x = 1; x < Width - 1; x++)
            {
                if (!isChosen[y * Width + x])
                    continue;

                chosen++;
                if (!other.HasNear(x, y, ColorAt(y * Width + x)) || !HasNear(x, y, other.ColorAt(y * Width + x)))
                    unlike++;
            }
        }

        return (float)unlike / Math.Max(chosen, 1);
    }

    private uint ColorAt(int pixel) => pixels[pixel] & 0xFFFFFF;

    private bool HasNear(int x, int y, uint color)
    {
        for (var nearY = y - 1; nearY <= y + 1; nearY++)
        {
            for (var nearX = x - 1; nearX <= x + 1; nearX++)
            {
                if (AreAlike(ColorAt(nearY * Width + nearX), color))
                    return true;
            }
        }

        return false;
    }

    private static bool AreAlike(uint color, uint other)
    {
        for (var shift = 0; shift < 24; shift += 8)
        {
            if (Math.Abs((int)((color >> shift) & 0xFF) - (int)((other >> shift) & 0xFF)) > Tolerance)
                return false;
        }

        return true;
    }
}
