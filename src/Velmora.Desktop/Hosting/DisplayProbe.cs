using System.Net.Sockets;

namespace Velmora.Desktop;

/// <summary>
/// Tells whether the X display or the Wayland compositor that the environment names can be reached, without SDL, which
/// may be what is missing.
/// </summary>
internal static unsafe class DisplayProbe
{
    private const string Xlib = "libX11.so.6";

    /// <summary>Asks Xlib to open the display, as any X program would, with the server's own say on who may.</summary>
    public static bool CanOpenX()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !NativeLibrary.TryLoad(Xlib, out var xlib))
            return false;

        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(xlib, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(xlib, "XCloseDisplay");
        var display = open(0);
        if (display == 0)
            return false;
        close(display);
        return true;
    }

    /// <summary>Connects to the compositor's socket, where a Wayland client would.</summary>
    public static bool CanOpenWayland()
    {
        var name = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        var folder = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (string.IsNullOrEmpty(name) || (!Path.IsPathRooted(name) && string.IsNullOrEmpty(folder)))
            return false;

        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Connect(new UnixDomainSocketEndPoint(Path.IsPathRooted(name) ? name : Path.Join(folder, name)));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
