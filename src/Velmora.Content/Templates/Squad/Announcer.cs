/*
 * Draws the bubble and its tail as sprites and registers a template that stacks tail, bubble and
 * text by sorting order.
 */
using static Velmora.Content.Shapes;

namespace Velmora.Content;

/// <summary>The speech bubble that pops up over the squad at a gate. It shows through gates and giants.</summary>
public static class Announcer
{
    private const float Height = 1;

    /// <summary>
    /// The border of 63 leaves a strip 22 wide and 2 high to stretch, so the round ends keep their
    /// shape when the bubble widens.
    /// </summary>
    private static readonly Sprite Bubble = new(148, 128, canvas =>
    {
        canvas.Fill(Pill(2, 2, 144, 124), Color.White);
        canvas.Fill(Pill(11, 11, 126, 106), Tone.Blue.Light, Tone.Blue.Main);
    })
    { Border = new SpriteBorder(63) };

    private static readonly Sprite Tail = new(64, 64, canvas => canvas.Swell("M10 10 H54 L32 52Z", Color.White, 5));

    public static void AddTo(AssetCatalog catalog) => catalog.AddTemplate("Effects/MiniAnnouncer", Template);

    private static SceneObject Template()
    {
        var announcer = new SceneObject("MiniAnnouncer").With(
            new SpriteRenderer { Sprite = Bubble, Size = new Vector2(Height), DrawsOnTop = true, SortingOrder = 2 },
            new EcsEntityGameObject { PrefabId = PrefabId.MiniAnnouncer },
            new MiniAnnouncerProvider());
        // Reaches from -0.35 down to -0.77, while the bubble ends at -0.5; the lower order hides
        // the overlap behind it.
        announcer.AddChild("Tail").At(-0.56f * Height * Vector3.Up).With(
            new SpriteRenderer { Sprite = Tail, Size = new Vector2(0.42f * Height), DrawsOnTop = true, SortingOrder = 1 });
        announcer.AddChild("Text").With(
            new WorldText { Size = 0.62f * Height, Outline = Tone.Blue.Dark, DrawsOnTop = true, SortingOrder = 3 });
        return announcer;
    }
}
