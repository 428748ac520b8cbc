using SkiaSharp;
using Velmora.Desktop;

namespace Velmora.Tests;

public sealed class QuadDrawerTests : IDisposable
{
    private readonly TestRuntime engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_letter_is_drawn_upright_in_its_outline_and_cut_off_by_a_clipper()
    {
        var canvas = Stage.Current.Add(Canvas.Create("Canvas").With(new Image { Color = new(0, 0, 1) }));
        canvas.AddUi("Clip", UiRect.Fill(left: 0, bottom: 0, right: 400, top: 0), new Clipper()).AddUi(
            "Letter",
            UiRect.At(Anchor.Left, 540, 0, 0, 0),
            new TextLabel { Text = "T", Size = 1000, Outline = new(1, 0, 0) });

        using var picture = Photograph();

        Assert.Equal(SKColors.White, ColorAt(picture, 300, 1260));
        Assert.Equal(SKColors.Red, ColorAt(picture, 400, 660));
        Assert.Equal(SKColors.Blue, ColorAt(picture, 300, 660));
        Assert.Equal(SKColors.Blue, ColorAt(picture, 780, 1260));
    }

    [Fact]
    public void World_text_is_hidden_by_what_stands_in_front_of_it()
    {
        engine.Spawn(new Camera { OrthographicSize = 0.96f, ClearColor = Color.Black }).At(new(0, 0, -5));
        engine.Spawn(new WorldText { Text = "T" });
        engine.Spawn().WithMesh(Mesh.Quad, new Material(Shaders.Unlit) { Color = new(1, 0, 0) }).At(new(0.5f, 0, -1));

        using var picture = Photograph();

        Assert.Equal(SKColors.White, ColorAt(picture, 300, 1260));
        Assert.Equal(SKColors.Red, ColorAt(picture, 780, 1260));
    }

    private static SKColor ColorAt(SKBitmap picture, int x, int y) =>
        picture.GetPixel(x * picture.Width / Screen.Width, (Screen.Height - y) * picture.Height / Screen.Height);

    private SKBitmap Photograph()
    {
        engine.Frames();
        using var photographer = Display.Open(() => new Photographer());
        return photographer.Capture(engine.Runtime);
    }
}
