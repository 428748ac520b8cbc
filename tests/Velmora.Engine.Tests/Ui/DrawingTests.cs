/*
 * Checks what reaches the renderer: quads with their colours and clips, and the order of world
 * batches. A test hangs widgets under Root, then Draw runs one frame and returns the quads it
 * left. Screen positions count from the bottom left, and AreaOf turns a quad's placement into such
 * a rectangle. The world text test spawns its objects in the scene and reads the first view's
 * batches instead.
 */
namespace Velmora.Tests;

public sealed class DrawingTests : UiFixture
{
    [Fact]
    public void A_half_filled_image_is_cut_off_unless_it_is_sliced()
    {
        var image = new Image { Sprite = new Sprite(40, 20, _ => { }), FillAmount = 0.5f };
        Root.AddUi("Bar", UiRect.At(Anchor.BottomLeft, 100, 10, 200, 20), image);
        Assert.Equal([(100, 0.5f)], Draw().Select(Widths));

        // Slicing squeezes the whole sprite into the filled 100 units: the borders stay 10 wide,
        // 10 / 40 = 0.25 of the sprite, and the middle takes the other 80.
        image.Sprite = new Sprite(40, 20, _ => { }) { Border = new(10, 0, 10, 0) };
        Assert.Equal([(10, 0.25f), (80, 0.5f), (10, 0.25f)], Draw().Select(Widths));

        static (float OnScreen, float InSprite) Widths(Quad quad) => (AreaOf(quad).Width, quad.Uv.Width);
    }

    [Fact]
    public void Groups_fade_and_clippers_cut_everything_below_them()
    {
        var outer = Root.AddUi("Outer", UiRect.Centered(100, 100), new CanvasGroup { Alpha = 0.5f }, new Clipper());
        outer.AddUi("Inside", UiRect.Centered(300, 300), new Image(), new CanvasGroup { Alpha = 0.5f });
        outer.AddUi("Outside", UiRect.At(Anchor.Center, 200, 0, 50, 50), new Image());

        // Nested alphas multiply, 0.5 * 0.5 = 0.25. Outside starts 175 to the right of the middle,
        // past the clip's edge at 50, so it yields no quad.
        Assert.Equal(0.25f, Assert.Single(Draw()).Color.A);
        Assert.Equal(Rect.Around(Middle, new(100, 100)), Engine.Runtime.Ui.Quads.Batches[0].Clip);
    }

    [Fact]
    public void All_outlines_lie_under_all_letters()
    {
        Root.AddUi("Label", UiRect.Fill(), new TextLabel { Text = "a b", Outline = Color.Black });

        // The space gives no quad, which leaves two outlines followed by two letters.
        Assert.Equal([Color.Black, Color.Black, Color.White, Color.White], Draw().Select(quad => quad.Color));
    }

    [Fact]
    public void A_long_text_shrinks_into_its_rectangle()
    {
        var label = new TextLabel { Text = "2147483647", Size = 100, ShrinksToFit = true };
        Root.AddUi("Label", UiRect.Centered(200, 100), label);

        Assert.All(Draw(), quad => Assert.InRange(AreaOf(quad).Center.X - Middle.X, -100, 100));
    }

    [Fact]
    public void A_glyph_is_measured_from_its_own_edge()
    {
        Root.AddUi("Label", UiRect.Fill(), new TextLabel { Text = "O" });
        // The label has to be drawn before the font is read, so that the O is its last glyph.
        Draw();
        var glyph = Font.Current.Glyphs[^1];
        var (width, height) = ((int)glyph.Texels.Width, (int)glyph.Texels.Height);
        var middleRow = Font.Rasterize(glyph).AsSpan(height / 2 * width, width).ToArray();

        var isInk = Array.ConvertAll(middleRow, texel => texel > ushort.MaxValue / 2);
        // Across its middle an O goes blank, ink, blank, ink, blank, which makes four changes.
        Assert.Equal(4, isInk.Zip(isInk[1..]).Count(pair => pair.First != pair.Second));
        Assert.InRange(middleRow[0], 0, ushort.MaxValue / 20);
    }

    [Fact]
    public void Counting_under_a_moving_pointer_allocates_nothing()
    {
        var label = Root.AddUi("Button", UiRect.Fill(), new Button()).AddUi("Label", UiRect.Fill(), new TextLabel());
        Hold(Middle);

        Assert.Equal(0, Garbage.OfRepeating(CountAndLeaveTheButton));
        Assert.Equal("1,199", label.Text);

        void CountAndLeaveTheButton()
        {
            for (var i = 1000; i < 1200; i++)
            {
                label.SetNumber(i, "N0");
                Input.PointerMove(new(i, 500));
                Engine.Frames();
            }

            // Past x = 1080 the pointer was off the screen-wide button, so bringing it back lets
            // the next repetition start from the same state.
            Input.PointerMove(Middle);
            Engine.Frames();
        }
    }

    [Fact]
    public void World_text_is_drawn_over_the_pane_it_is_written_on_but_under_a_nearer_one()
    {
        Engine.Spawn(new Camera()).At(new(0, 5, -10), Quaternion.Euler(25, 0, 0));
        Engine.Spawn(new WorldText { Text = "+10" }).At(new(0, -0.5f, -0.05f));
        foreach (var z in (float[])[0, -3])
            Engine.Spawn().WithMesh(Mesh.Quad, new Material(Shaders.Glass)).At(new(0, 0, z));
        Engine.Frames();

        var batches = Engine.Runtime.Graphics.Views[0].Batches.ToArray();
        // The text floats 0.05 in front of the far pane, yet its position is farther from the
        // camera, about 11.37 against 11.18. Sorting by that distance alone would put the text
        // under the pane.
        Assert.Equal([0, -0.05f, -3], batches.Select(batch => batch.Renderer.Transform.Position.Z));
    }

    [Fact]
    public void The_debug_console_opens_on_the_latest_messages_and_wraps_long_ones()
    {
        DebugConsole.Launch();
        var message = string.Concat(Enumerable.Repeat("long ", 30));
        Log.Message("first");
        Log.Warning(message);
        Tap(Engine.Runtime.Ui.FindWidget("DebugConsoleTab")!.Value.Point);

        var lines = Stage.Current.FindAll<TextLabel>().Select(label => label.Text).ToArray();
        // Joined together, the labels give back all 150 characters of the warning, so wrapping
        // loses none.
        Assert.Equal($"first{message}Log", string.Concat(lines));
        Assert.DoesNotContain(message, lines);
    }

    private static Rect AreaOf(Quad quad) => Rect.Unit.Transformed(quad.Placement);
}
