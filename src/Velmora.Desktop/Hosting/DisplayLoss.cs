using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>
/// Lets the game save when the display goes away under it, as when the X server ends. Xlib hears of it in the middle of
/// a call, and ends the process as soon as its handler returns, so the handler is where the game must save. Under
/// Wayland, the window is told to close instead, and the game quits as it always does.
/// </summary>
internal sealed unsafe class DisplayLoss : IDisposable
{
    private const string Xlib = "libX11.so.6";

    private static Action? lastWords;

    private readonly delegate* unmanaged<nint, nint> setHandler;
    private readonly nint previousHandler;

    /// <summary>Until it is disposed, runs the last words on the thread that meets the loss, before the process ends.</summary>
    public DisplayLoss(Action lastWords)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad(Xlib, out var xlib))
            return;

        DisplayLoss.lastWords = lastWords;
        setHandler = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(xlib, "XSetIOErrorHandler");
        previousHandler = setHandler((nint)(delegate* unmanaged<nint, int>)&OnLoss);
    }

    public void Dispose()
    {
        if (setHandler is null)
            return;

        setHandler(previousHandler);
        lastWords = null;
    }

    [UnmanagedCallersOnly]
    private static int OnLoss(nint display)
    {
        try
        {
            Interlocked.Exchange(ref lastWords, null)?.Invoke();
        }
        catch (Exception exception)
        {
            // It may not pass into Xlib's frames, and the process ends all the same.
            Console.Error.WriteLine(exception.ToString().ReplaceLineEndings(" "));
        }

        return 0;
    }
}
