using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Plays a run in a window: events go in, the engine advances by real time, and a picture comes out.</summary>
internal sealed class WindowHost(Window window, Runtime runtime) : IDisposable
{
    private readonly Device device = new(window.Gl);
    private readonly InputFeed input = new(window, runtime.Input);
    private readonly FramePacer pacer = new();
    private bool isMinimized;

    public bool IsClosed { get; private set; }

    /// <summary>
    /// Waits for the next frame, then runs and shows it. The game stands still while it is minimized.
    /// </summary>
    public void RunFrame()
    {
        var seconds = pacer.NextFrame(runtime.TargetFrameRate);
        HandleEvents();
        if (isMinimized || IsClosed)
            return;

        runtime.RunFrame(seconds);
        device.Draw(runtime, window.Picture);
        window.Present();
    }

    public void Dispose() => input.Dispose();

    private unsafe void HandleEvents()
    {
        SDL_Event message;
        while (SDL_PollEvent(&message))
        {
            switch (message.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    IsClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    runtime.ReportPause(isMinimized = true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED when isMinimized:
                case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when isMinimized:
                    runtime.ReportPause(isMinimized = false);
                    break;
                default:
                    input.Handle(message);
                    break;
            }
        }
    }
}
