using SkiaSharp;
using Velmora.Desktop;

namespace Velmora.Tests;

public sealed class EaselTests
{
    [Fact]
    public async Task An_expected_texture_is_painted_ahead_and_once_for_each_size()
    {
        var begun = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var paintings = 0;
        var texture = new Texture(4, 4, canvas =>
        {
            Interlocked.Increment(ref paintings);
            begun.TrySetResult();
            canvas.Clear(SKColors.Red);
        });
        var easel = new Easel();

        easel.Begin(texture, (1, 1));
        await begun.Task.WaitAsync(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken);
        easel.Begin(texture, (1, 1));

        Assert.Equal([255, 0, 0, 255], easel.Finish(texture, (1, 1)));
        Assert.Equal(1, paintings);
        Assert.Equal(2 * 2 * 4, easel.Finish(texture, (2, 2)).Length);
    }
}
