using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>
/// Lets the game save when the display goes away under it, as when the X server or the Wayland compositor ends. Xlib
/// hears of it in the middle of a call, and ends the process as soon as its handler returns, so the handler is where the
/// game must save. Under Wayland, SDL asks the window to close instead, and the game saves as it does at any close.
/// </summary>
internal sealed unsafe class DisplayLoss : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const string WaylandClient = "libwayland-client.so.0";

    private static Action? lastWords;

    private readonly delegate* unmanaged<nint, nint> setHandler;
    private readonly nint previousHandler;
    private readonly delegate* unmanaged<nint, int> getError;
    private readonly nint wayland;

    /// <summary>Until it is disposed, runs the last words on the thread that meets the X server's end.</summary>
    public DisplayLoss(Action lastWords)
    {
        var driver = SDL_GetCurrentVideoDriver();
        if (driver == "x11" && NativeLibrary.TryLoad(Xlib, out var xlib))
        {
            DisplayLoss.lastWords = lastWords;
            setHandler = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(xlib, "XSetIOErrorHandler");
            previousHandler = setHandler((nint)(delegate* unmanaged<nint, int>)&OnLoss);
        }
        else if (driver == "wayland" && NativeLibrary.TryLoad(WaylandClient, out var client))
        {
            getError = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(client, "wl_display_get_error");
            wayland = SDL_GetPointerProperty(
                SDL_GetGlobalProperties(), SDL_PROP_GLOBAL_VIDEO_WAYLAND_WL_DISPLAY_POINTER, 0);
        }
    }

    /// <summary>Whether the Wayland compositor has gone, which SDL tells the game as a request to close.</summary>
    public bool IsCompositorGone => wayland != 0 && getError(wayland) != 0;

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
