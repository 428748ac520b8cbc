/*
 * Registers and builds the announcer template: a bubble, its tail and a text, all sized from
 * Height. Since all three draw on top, their sorting orders alone stack them, with the text
 * foremost.
 */
namespace Velmora.Content;

/// <summary>The speech bubble that pops up over the squad at a gate. It shows through gates and giants.</summary>
public static class Announcer
{
    private const float Height = 1.15f;

    private static readonly Vector2 BubbleSize = new(Height);
    private static readonly Vector2 TailSize = new(0.45f * Height);

    public static void AddTo(AssetCatalog catalog) => catalog.AddTemplate("Effects/MiniAnnouncer", Build);

    private static SceneObject Build()
    {
        var announcer = new SceneObject("MiniAnnouncer").With(
            new SpriteRenderer { Sprite = Plates.Bubble, Size = BubbleSize, DrawsOnTop = true, SortingOrder = 1 },
            new EcsEntityGameObject { PrefabId = PrefabId.MiniAnnouncer },
            new MiniAnnouncerProvider());
        // The tail's centre lies 0.506 below the bubble's and its top about 0.25 below, well
        // inside the bubble's lower edge at 0.575, so no gap shows between them.
        announcer.AddChild("Tail").At(-0.44f * Height * Vector3.Up).With(
            new SpriteRenderer { Sprite = Plates.BubbleTail, Size = TailSize, DrawsOnTop = true, SortingOrder = 2 });
        announcer.AddChild("Text").With(
            new WorldText { Size = 0.56f * Height, Outline = Tone.Blue.Dark, DrawsOnTop = true, SortingOrder = 3 });
        return announcer;
    }
}
