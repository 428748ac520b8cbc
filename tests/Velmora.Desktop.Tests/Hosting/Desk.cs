using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Velmora.Desktop;

namespace Velmora.Tests;

/// <summary>Does to a window on an X display what a user and a window manager would.</summary>
internal static class Desk
{
    private const string Xlib = "libX11.so.6";

    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(0.1);

    /// <summary>Pixels one after another, each with all its colour bits.</summary>
    private const int ZPixmap = 2;

    public static long FindWindow(int processId)
    {
        // Xdotool gives up on a window that closes as it looks, as one does that shows why the program cannot go on.
        var search = $"search --sync --onlyvisible --all --pid {processId} --name {Window.Title}";
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < RunningProgram.Patience;)
        {
            if (TryXdotool(search) is { } window)
                return long.Parse(window);
        }

        Assert.Fail($"The program {processId} never showed a window.");
        return 0;
    }

    /// <summary>
    /// Waits for the box in which a program says why it cannot go on, for as long as that program runs. It is a window
    /// with the game's title but not the game's own: one that names no process, as SDL's own box on X does, or one of a
    /// process that the program started, as the desktop's dialog program is.
    /// </summary>
    public static long FindMessageBox(RunningProgram program)
    {
        var search = $"search --onlyvisible --name ^{Window.Title}$";
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < RunningProgram.Patience && !program.HasExited;)
        {
            var windows = TryXdotool(search)?.Split('\n') ?? [];
            if (Array.Find(windows, window => IsBoxOf(program, window)) is { } box)
                return long.Parse(box);
            Thread.Sleep(PollInterval);
        }

        Assert.Fail("The program never showed why it stopped.");
        return 0;
    }

    /// <summary>Whether the window still exists, shown or not.</summary>
    public static bool Exists(long window) => TryXdotool($"getwindowname {window}") is not null;

    /// <summary>Presses Return in the window, as a player does to dismiss a box.</summary>
    public static bool TryDismiss(long window) => TryXdotool($"windowfocus --sync {window} key Return") is not null;

    public static float HeightOf(long window) => SizeOf(window).Height;

    /// <summary>What the window shows at this moment, as long as no other window lies over it.</summary>
    public static unsafe Picture Capture(long window)
    {
        var (width, height) = SizeOf(window);
        var display = XOpenDisplay(0);
        var image = XGetImage(display, window, 0, 0, width, height, planeMask: ulong.MaxValue, format: ZPixmap);
        Assert.NotEqual(0, image);
        var layout = Marshal.PtrToStructure<ImageLayout>(image);
        Assert.Equal(32, layout.BitsPerPixel);

        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            var row = new ReadOnlySpan<uint>((void*)(layout.Data + y * layout.BytesPerLine), width);
            row.CopyTo(pixels.AsSpan(y * width));
        }

        XDestroyImage(image);
        XCloseDisplay(display);
        return new Picture(width, height, pixels);
    }

    public static string Xdotool(string arguments)
    {
        var output = TryXdotool(arguments);
        Assert.True(output is not null, $"\"xdotool {arguments}\" failed.");
        return output;
    }

    /// <returns>What it printed, or null if it failed.</returns>
    public static string? TryXdotool(string arguments)
    {
        try
        {
            var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
            using var tool = Process.Start(start)!;

            // It would wait for ever for the window of a program that has crashed.
            if (!tool.WaitForExit(RunningProgram.Patience))
                tool.Kill();
            return tool is { HasExited: true, ExitCode: 0 } ? tool.StandardOutput.ReadToEnd().Trim() : null;
        }
        catch (Win32Exception)
        {
            Assert.Skip("Clicking in a real window needs xdotool.");
            throw;
        }
    }

    /// <summary>Takes the keyboard focus from whichever window has it.</summary>
    public static void Unfocus()
    {
        var display = XOpenDisplay(0);
        XSetInputFocus(display, window: 0, revertTo: 0, time: 0);
        XCloseDisplay(display);
    }

    /// <summary>Sends what the close button of a title bar sends. Xdotool leaves that to a window manager.</summary>
    public static void Close(long window)
    {
        var display = XOpenDisplay(0);
        var message = new ClientMessage
        {
            Window = window,
            MessageType = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: false),
            Protocol = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: false),
        };
        Assert.NotEqual(0, XSendEvent(display, window, propagate: false, mask: 0, message));
        XCloseDisplay(display);
    }

    private static bool IsBoxOf(RunningProgram program, string window) =>
        TryXdotool($"getwindowpid {window}") is not { } processId
        || (int.Parse(processId) != program.Id && program.Owns(int.Parse(processId)));

    private static (int Width, int Height) SizeOf(long window)
    {
        var size = Xdotool($"getwindowgeometry {window}").Split(' ')[^1].Split('x');
        return (int.Parse(size[0]), int.Parse(size[1]));
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    private static extern nint XGetImage(
        nint display, long window, int x, int y, int width, int height, ulong planeMask, int format);

    [DllImport(Xlib)]
    private static extern void XDestroyImage(nint image);

    [DllImport(Xlib)]
    private static extern long XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, long window, bool propagate, long mask, in ClientMessage sent);

    [DllImport(Xlib)]
    private static extern void XSetInputFocus(nint display, long window, int revertTo, long time);

    [DllImport(Xlib)]
    private static extern void XCloseDisplay(nint display);

    /// <summary>The start of an XImage, as a 64-bit process lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct ImageLayout
    {
        public readonly int Width, Height, XOffset, Format;
        public readonly nint Data;
        public readonly int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
    }

    /// <summary>An XEvent as a 64-bit process lays it out.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessage()
    {
        [FieldOffset(0)] public int EventType = 33;
        [FieldOffset(32)] public long Window;
        [FieldOffset(40)] public long MessageType;
        [FieldOffset(48)] public int BitsPerItem = 32;
        [FieldOffset(56)] public long Protocol;
    }
}
