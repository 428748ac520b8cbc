/*
 * Covers the screen, makes one tween callback throw while the cover is lifted, and checks that the
 * canvas is still switched off and the image left clear.
 */
namespace Velmora.Tests;

public sealed class FadeTransitionTests
{
    [Fact]
    public void An_uncovering_that_fails_still_opens_the_screen_to_presses()
    {
        var isFailing = false;
        using var engine = new TestRuntime(new RuntimeOptions
        {
            FaultHook = point =>
            {
                if (isFailing && point == FaultPoint.TweenCallback)
                {
                    // Reset before the throw, so that only one callback fails.
                    isFailing = false;
                    throw new InvalidOperationException("The uncovering fails.");
                }
            },
        });
        var overlay = engine.Runtime.Stage.Add(Canvas.Create("Fade"));
        var cover = new Image();
        overlay.AddUi("Cover", UiRect.Fill(), cover);
        var fade = overlay.Add(new FadeTransition { Canvas = overlay.Get<Canvas>(), Image = cover, Duration = 0.5f });

        fade.ShowTransition();
        // One second outlasts the covering of half a second, so the fault is armed for the
        // uncovering alone.
        engine.Seconds(1);
        isFailing = true;
        fade.HideTransition();
        engine.Seconds(1);

        Assert.Equal((false, 0f), (fade.Canvas.IsEnabled, cover.Color.A));
        Assert.Contains("The uncovering fails.", Assert.Single(engine.TakeLog(LogLevel.Error)));
    }
}
