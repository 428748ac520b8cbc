using static Velmora.Content.Shapes;

namespace Velmora.Content;

/// <summary>The speech bubble that pops up over the squad at a gate. It shows through gates and giants.</summary>
public static class Announcer
{
    private const float Height = 1.15f;

    private static readonly Vector2 TailSize = new(0.45f * Height);

    private static readonly Sprite Bubble = new(148, 128, canvas =>
    {
        canvas.Shadow(Pill(8, 6, 132, 112), drop: 3, blur: 3);
        canvas.Fill(Pill(8, 6, 132, 112), Color.White);
        canvas.Fill(Pill(16, 14, 116, 96), Tone.Blue.Light, Tone.Blue.Main);
    })
    { Border = new SpriteBorder(63) };

    private static readonly Sprite Tail = new(64, 64, canvas =>
    {
        canvas.Stroke("M14 26 L32 50 L50 26", Color.White, 16);
        canvas.Swell("M5 8 H59 L32 45Z", Tone.Blue.Main, 2);
    });

    public static void AddTo(AssetCatalog catalog) => catalog.AddTemplate("Effects/MiniAnnouncer", Template);

    private static SceneObject Template()
    {
        var announcer = new SceneObject("MiniAnnouncer").With(
            new SpriteRenderer { Sprite = Bubble, Size = new Vector2(Height), DrawsOnTop = true, SortingOrder = 1 },
            new EcsEntityGameObject { PrefabId = PrefabId.MiniAnnouncer },
            new MiniAnnouncerProvider());
        announcer.AddChild("Tail").At(-0.44f * Height * Vector3.Up).With(
            new SpriteRenderer { Sprite = Tail, Size = TailSize, DrawsOnTop = true, SortingOrder = 2 });
        announcer.AddChild("Text").With(
            new WorldText { Size = 0.56f * Height, Outline = Tone.Blue.Dark, DrawsOnTop = true, SortingOrder = 3 });
        return announcer;
    }
}
