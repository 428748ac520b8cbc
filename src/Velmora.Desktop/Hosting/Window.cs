using System.Text.RegularExpressions;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>This machine cannot show the game. The message says why, in a line fit for a player.</summary>
/// <param name="reason">What the system gave as its own reason, which is for the log.</param>
public sealed class DisplayException(string message, string? reason = null) : Exception(message)
{
    public string? Reason { get; } = reason;
}

/// <summary>A native window with an OpenGL context, which belongs to the thread that opened it.</summary>
internal sealed unsafe class Window : IDisposable
{
    public const string Title = "Velmora";

    private const int PreferredHeight = 960;
    private const int SmallestHeight = 320;

    /// <summary>How much of the display's height the window may take, leaving room for its title bar.</summary>
    private const float DisplayShare = 0.92f;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public Window(bool isHidden = false)
    {
        if (!StartVideo())
            throw new DisplayException($"{Title} needs a display, and found none ({SDL_GetError()}).");

        handle = Open(isHidden);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            var reason = $"{SDL_GetError()}. {Offered(handle)}";
            Dispose();
            throw new DisplayException(
                $"{Title} needs OpenGL 3.3, which this machine's graphics driver does not offer.\n"
                + "Updating the graphics driver may help.",
                reason);
        }

        SDL_SetWindowMinimumSize(handle, WidthFor(SmallestHeight), SmallestHeight);
        // Under Wayland, SDL waits for the compositor between frames itself, and waits for ever once the compositor has
        // gone, so that the game could neither see the window close nor save. The compositor shows whole frames anyway,
        // and the frame pacer holds the rate.
        SDL_GL_SetSwapInterval(SDL_GetCurrentVideoDriver() == "wayland" ? 0 : 1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>In the units that pointer events come in, which on a dense display are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>The part of the window that shows the game.</summary>
    public Surface Picture
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            var box = Letterbox.Within(new Vector2(width, height));
            return new Surface(0, (int)box.X, (int)box.Y, (int)box.Width, (int)box.Height);
        }
    }

    public void Present() => SDL_GL_SwapWindow(handle);

    /// <summary>
    /// Says why the game ended where a player sees it, who may have started it from the desktop, without a console. It
    /// needs no window, and waits until the player has dismissed it. Where SDL can't be loaded, the desktop's own dialog
    /// program says it, if there is one. Where there is no display, there is nothing to do.
    /// </summary>
    public static void ShowFailure(string message)
    {
        try
        {
            // Before video has started, SDL tries every kind of display in turn for the box, each through the desktop's
            // dialog program first, which then complains on the error stream that it found no display. Once started, it
            // asks the display that it found, and only that one.
            if (!StartVideo())
                return;
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
        catch (DllNotFoundException)
        {
            DesktopDialog.Show(Title, message);
        }
    }

    /// <summary>Why SDL, which the window needs, can't be loaded, as the loader said it.</summary>
    public static DisplayException CannotLoadSdl(DllNotFoundException exception)
    {
        // The loader names a version of the C library that SDL needs and the system lacks.
        var glibc = Regex.Match(exception.Message, @"`GLIBC_([\d.]+)' not found");
        return new DisplayException(
            glibc.Success
                ? $"{Title} needs a newer Linux, with glibc {Glibc.AtLeastNeeded(glibc.Groups[1].Value)} or later, for "
                  + "the library that opens its window."
                : $"{Title} can't open its window, for SDL, the library that opens it, can't be loaded.\n"
                  + "Copying the game's folder again, whole, may help.",
            exception.Message);
    }

    /// <summary>What a log's reader needs to know of the display and of the OpenGL that draws on it.</summary>
    public IEnumerable<string> Describe()
    {
        yield return $"Video: {SDL_GetCurrentVideoDriver()}";
        yield return $"OpenGL: {Gl.GetStringS(StringName.Vendor)}, {Gl.GetStringS(StringName.Renderer)}, "
            + Gl.GetStringS(StringName.Version);
    }

    /// <summary>Shows the picture in the title bar, and wherever else the desktop shows the running program.</summary>
    public void SetIcon(Texture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        using var icon = picture.RasterizeUpright(width, height);

        // On a little-endian machine, as every desktop that the game runs on is, this format is bytes of R, G, B and A.
        var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[straight.BytesSize];
        fixed (byte* start = pixels)
        {
            icon.PeekPixels().ReadPixels(straight, (nint)start, straight.RowBytes);
            var surface = SDL_CreateSurfaceFrom(
                width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)start, straight.RowBytes);
            SDL_SetWindowIcon(handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (handle is not null)
            SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>What the driver gives where the game asks for no version in particular, for the log.</summary>
    private static string Offered(SDL_Window* window)
    {
        const uint vendor = 0x1F00, renderer = 0x1F01, version = 0x1F02;
        if (window is null)
            return "No window could be opened to ask the driver what it offers.";
        SDL_GL_ResetAttributes();
        var plain = SDL_GL_CreateContext(window);
        if (plain is null)
            return $"The driver offers no OpenGL context at all: {SDL_GetError()}";
        try
        {
            var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
            string Read(uint name) =>
                (getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(name))) ?? "unknown";
            return $"The driver offers OpenGL {Read(version)}, renderer {Read(renderer)}, vendor {Read(vendor)}.";
        }
        finally
        {
            SDL_GL_DestroyContext(plain);
        }
    }

    /// <returns>Whether a display was found.</returns>
    private static bool StartVideo()
    {
        // Signals are the host's business, and a click that focuses the window is a click like any other.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Otherwise the desktop would know the game by its executable, which may be the runtime's own.
        SDL_SetHint(SDL_HINT_APP_ID, Title);
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    private static SDL_Window* Open(bool isHidden)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        // Where window sizes are in pixels, the display's scale says how many of them the user wants for each unit.
        var display = SDL_GetPrimaryDisplay();
        var height = (int)(PreferredHeight * Math.Max(SDL_GetDisplayContentScale(display), 1));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            height = Math.Min(height, (int)(room.h * DisplayShare));

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        return SDL_CreateWindow(Title, WidthFor(height), height, flags);
    }
}
