namespace Velmora.Desktop;

/// <summary>An OpenGL driver that draws on the processor, for want of a graphics card.</summary>
internal static class SoftwareRenderer
{
    private static readonly string[] Names = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public static bool IsBehind(GL gl) =>
        Names.Any(name => gl.GetStringS(StringName.Renderer).Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// With a large crowd the driver takes and frees tens of megabytes a frame. The GNU C library would hand them back
    /// to the system each time, and faulting them in again costs more than the triangles do.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        const int TrimThreshold = -1;
        const int MapThreshold = -3;
        const int Megabyte = 1 << 20;

        if (!NativeLibrary.TryLoad("libc.so.6", out var libc))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(libc, "mallopt");
        setOption(TrimThreshold, 128 * Megabyte);
        setOption(MapThreshold, 16 * Megabyte);
    }
}
