using SDL;
using Velmora.Desktop;

namespace Velmora.Tests;

/// <summary>A bare engine in a real window that has shown its first frame.</summary>
internal sealed class TestWindow : IDisposable
{
    /// <summary>Far more frames than an event needs to arrive.</summary>
    private const int Patience = 300;

    private readonly WindowHost host;

    public TestWindow()
    {
        host = new WindowHost(Window, Engine.Runtime);

        // A window that is resized before it has handled its own opening goes back to its first size.
        host.RunFrame();
    }

    public Window Window { get; } = Display.Open(() => new Window());

    public TestRuntime Engine { get; } = new();

    public long Id => Desk.FindWindow(Environment.ProcessId);

    public void Resize(int width, int height)
    {
        Desk.Xdotool($"windowsize {Id} {width} {height}");
        RunUntil(() => Window.Size == new Vector2(width, height));
        host.RunFrame();
    }

    public unsafe void Focus()
    {
        Desk.Xdotool($"windowfocus {Id}");
        RunUntil(() => SDL3.SDL_GetKeyboardFocus() is not null);
    }

    public void RunUntil(Func<bool> isDone)
    {
        for (var i = 0; i < Patience && !isDone(); i++)
            host.RunFrame();
        Assert.True(isDone());
    }

    public void Dispose()
    {
        host.Dispose();
        Window.Dispose();
        Engine.Dispose();
    }
}
