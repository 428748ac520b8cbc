using SkiaSharp;
using Velmora.Desktop;

namespace Velmora.Tests;

public sealed class WindowTests
{
    /// <summary>Far more frames than an event needs to arrive.</summary>
    private const int Patience = 300;

    [Theory]
    [InlineData(540, 960, 0, 960, 0, 0)]
    [InlineData(1000, 480, 500, 120, 540, 1440)]
    [InlineData(270, 1000, 270, 260, 1080, 1920)]
    [InlineData(1000, 480, 0, 480, -1460, 0)]
    public void Positions_map_through_the_letterbox(int width, int height, int x, int y, int pointX, int pointY) =>
        Assert.Equal(
            new Vector2(pointX, pointY),
            Vector2.Round(Letterbox.ToScreenPoint(new Vector2(x, y), new Vector2(width, height))));

    [Fact]
    public void A_resized_window_shows_the_game_letterboxed_and_takes_taps_and_drags()
    {
        using var window = Display.Open(() => new Window());
        using var engine = new TestRuntime();
        using var host = new WindowHost(window, engine.Runtime);
        engine.Spawn(new Camera { ClearColor = new Color(1, 0, 0) });
        var (presses, releases) = (new List<Vector2>(), new List<Vector2>());
        var press = new InputAction("Press", InputControls.PointerPress);
        press.Performed += reading => presses.Add(Vector2.Round(reading.Value));
        press.Cancelled += reading => releases.Add(Vector2.Round(reading.Value));
        new InputActionMap("Test", press).Enable();

        // A window that is resized before it has handled its own opening goes back to its first size.
        host.RunFrame();
        var id = Desk.FindWindow(Environment.ProcessId);
        Desk.Xdotool($"windowsize {id} 470 480");
        RunUntil(() => window.Size == new Vector2(470, 480));
        host.RunFrame();

        // A frame that has been shown can't be read any more, so it is drawn once again.
        new Device(window.Gl).Draw(engine.Runtime, window.Picture);
        using var picture = new Surface(0, 0, 0, 470, 480).Read(window.Gl);
        Assert.Equal(
            [SKColors.Black, SKColors.Red, SKColors.Red, SKColors.Black],
            new[] { 99, 100, 369, 370 }.Select(x => picture.GetPixel(x, 240)));

        // Down and up both arrive before the next frame.
        Desk.Xdotool($"mousemove --window {id} 235 120 click 1");
        RunUntil(() => releases.Count == 1);
        Assert.Equal([new Vector2(540, 1440)], presses);

        Desk.Xdotool("mousedown 1");
        RunUntil(() => presses.Count == 2);
        Desk.Xdotool($"mousemove --window {id} 500 120 mouseup 1");
        RunUntil(() => releases.Count == 2);
        Assert.True(releases[1].X > Screen.Width);

        void RunUntil(Func<bool> isDone)
        {
            for (var i = 0; i < Patience && !isDone(); i++)
                host.RunFrame();
            Assert.True(isDone());
        }
    }
}
