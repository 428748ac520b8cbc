/*
 * Paints a round badge for each of three worlds and registers it in the asset catalog under the
 * name of its world. Badge draws the frame and sky, then calls the painter it was given for the
 * scenery. The painters use the grid of 100 that Icons.Icon sets up, with Y growing downwards, and
 * paint from back to front.
 */
using SkiaSharp;
using static Velmora.Content.Shapes;

namespace Velmora.Content;

/// <summary>A round postcard of each world, for the mini map.</summary>
public static class ChunkIcons
{
    /// <summary>
    /// Each sprite is handed over as a factory, so Badge runs only when the catalog calls it.
    /// </summary>
    public static void AddTo(AssetCatalog catalog)
    {
        catalog.Add("Ui/Chunks/Forest", () => Badge(0x4DB4FF, 0xD2F0FF, Forest));
        catalog.Add("Ui/Chunks/Dust", () => Badge(0xFF9A5C, 0xFFE9B0, Dust));
        catalog.Add("Ui/Chunks/Ocean", () => Badge(0x3CC0F5, 0xDDFBFF, Ocean));
    }

    private static Sprite Badge(int skyTop, int skyBottom, Action<SKCanvas> paintScenery) => Icons.Icon(170, canvas =>
    {
        // The picture's radius is 39 inside a disc of 44, which leaves a white ring 5 wide.
        var picture = Circle(50, 48, 39);
        canvas.Shadow(Circle(50, 48, 44), drop: 3.5f, blur: 2);
        canvas.Fill(Circle(50, 48, 44), Color.White);
        // The lower colour is given twice, so the blend ends early and the sky stays even behind
        // the land.
        canvas.Fill(picture, Color.Hex(skyTop), Color.Hex(skyBottom), Color.Hex(skyBottom));
        // Scenery may overshoot the circle, as the hills do from -12 to 112; this clips it.
        canvas.Within(picture, () => paintScenery(canvas));
    });

    private static void Forest(SKCanvas canvas)
    {
        canvas.Fill(Oval(50, 92, 62, 28), Palette.Grass, Palette.Leaf);
        canvas.Stroke("M40 60 V73 M68 56 V70", Palette.Wood.Darker(0.15f), 5);
        canvas.Fill(Circle(68, 48, 13), Color.Hex(0xFFB3DA), Color.Hex(0xF070B4));
        // Tiers go upwards, each over the one below: the first spans 63 to 43, the second 51 to
        // 31, so they overlap by 8.
        for (var tier = 0; tier < 3; tier++)
        {
            var (bottom, half) = (63 - tier * 12, 17 - tier * 3.5f);
            var bough = Polygon(new(40 - half, bottom), new(40, bottom - 20), new(40 + half, bottom));
            canvas.Swell(bough, Palette.Leaf.Darker(0.15f).Lighter(tier * 0.1f), 2);
        }
    }

    private static void Dust(SKCanvas canvas)
    {
        canvas.Fill(Circle(69, 30, 9), Color.Hex(0xFFFBE0));
        canvas.Fill("M52 70 L60 46 H80 L92 70Z", Color.Hex(0xE8794A), Color.Hex(0xC4563A));
        // Painted after the mesa, whose foot at 70 it buries; the sand's crest is at 65.
        canvas.Fill(Oval(50, 92, 66, 27), Color.Hex(0xFFD07A), Color.Hex(0xE0913F));
        canvas.Stroke("M27 40 V47 Q27 55 38 55 M53 35 V41 Q53 49 42 49", Palette.Leaf.Darker(0.1f), 7);
        // The trunk follows the arms to cover their inner ends.
        canvas.Stroke("M40 72 V28", Palette.Leaf, 11);
        canvas.Stroke("M38 66 V28", Palette.Grass, 2);
    }

    private static void Ocean(SKCanvas canvas)
    {
        // Four fronds, each leaving 52 32 and returning there, form one path, so Swell treats them
        // as a single shape.
        const string Fronds = "M52 32 Q38 18 26 34 Q40 29 52 32 Q66 16 78 33 Q64 29 52 32 "
            + "Q36 32 35 47 Q43 37 52 32 Q68 33 68 47 Q61 37 52 32Z";
        canvas.Fill(Box(0, 58, 100, 40, 0), Color.Hex(0x35CFE8), Color.Hex(0x1470DB));
        canvas.Fill("M24 69 Q48 50 74 69 Q48 75 24 69Z", Color.Hex(0xFFEDB0), Color.Hex(0xF5C56B));
        canvas.Stroke("M46 63 Q45 46 52 33", Palette.Wood, 5.5f);
        canvas.Swell(Fronds, Palette.Leaf, 2);
        canvas.Stroke("M32 79 q5 -4 9 0 t9 0 t9 0 t9 0", Color.White with { A = 0.8f }, 2.4f);
    }
}
