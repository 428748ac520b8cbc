/*
 * Checks that the debug panel keeps one line per message key and shows it after a frame has run.
 */
using Velmora.Content;

namespace Velmora.Tests;

public sealed class DebugOverlayTests
{
    [Fact]
    public void The_panel_lists_the_latest_message_of_each_key_in_order()
    {
        using var engine = new TestRuntime(new() { Scenes = [new("Debug", scene => DebugView.AddTo(scene))] });
        var panel = engine.Runtime.Stage.Get<DebugTextPanel>();

        panel.UpdateMessage((int)DebugTextPriority.Fps, "59 fps");
        panel.UpdateMessage((int)DebugTextPriority.Time, "3 s");
        panel.UpdateMessage((int)DebugTextPriority.Fps, "60 fps");
        engine.Frames();

        // The second Fps message replaces the first, and Time stands above Fps although Fps was
        // sent first.
        Assert.Equal("3 s\n60 fps\n", panel.Text.Text);
    }
}
