/*
 * Checks where a window's pixels fall in the game's picture, and how events of the window reach
 * the game. The mapping is tested as plain arithmetic. The other tests open a TestWindow, change
 * its state from outside and run frames until that has taken effect.
 */
using SDL;
using SkiaSharp;
using Velmora.Desktop;

namespace Velmora.Tests;

public sealed class WindowTests
{
    /// <summary>
    /// Window y runs down, the game's runs up. At 1000 by 480 the scale is 480 / 1920 = 0.25 and
    /// each bar is 365 wide, so x = 0 gives -365 / 0.25 = -1460: a point on a bar isn't clamped.
    /// </summary>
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
    public void A_resized_window_shows_the_game_letterboxed()
    {
        using var shown = new TestWindow();
        shown.Engine.Spawn(new Camera { ClearColor = new Color(1, 0, 0) });
        shown.Resize(470, 480);

        // A frame that has been shown can't be read any more, so it is drawn once again.
        new Device(shown.Window.Gl).Draw(shown.Engine.Runtime, shown.Window.Picture);
        using var picture = new Surface(0, 0, 0, 470, 480).Read(shown.Window.Gl);

        // The picture is 270 wide, which leaves bars of (470 - 270) / 2 = 100, so red fills
        // columns 100 to 369.
        Assert.Equal(
            [SKColors.Black, SKColors.Red, SKColors.Red, SKColors.Black],
            new[] { 99, 100, 369, 370 }.Select(x => picture.GetPixel(x, 240)));
    }

    [Fact]
    public void A_minimized_game_is_told_so_and_stands_still_until_it_is_restored()
    {
        using var shown = new TestWindow();
        List<(bool IsPaused, int Frame)> reports = [];
        shown.Engine.Runtime.PauseChanged += isPaused => reports.Add((isPaused, Time.FrameCount));
        var frame = Time.FrameCount;

        // Minimizing is a window manager's job, and the test display may have none.
        Push(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        shown.RunUntil(() => reports.Count == 1);
        Push(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        shown.RunUntil(() => Time.FrameCount > frame);

        // The same frame count in both reports shows that none was counted between them.
        Assert.Equal([(true, frame), (false, frame)], reports);

        static unsafe void Push(SDL_EventType type)
        {
            var message = new SDL_Event { type = (uint)type };
            SDL3.SDL_PushEvent(&message);
        }
    }
}
