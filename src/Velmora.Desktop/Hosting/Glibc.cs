namespace Velmora.Desktop;

/// <summary>The C library that the Linux build needs, and whether the system that it runs on has it.</summary>
internal static unsafe class Glibc
{
    /// <summary>
    /// The newest version that any of the Linux build's libraries asks for, which is SDL's. The publish step fails a
    /// build that asks for another.
    /// </summary>
    public const string Needed = "2.34";

    /// <summary>
    /// The version of the C library that the process runs on, or null where that is no glibc, or not Linux. It asks the
    /// library itself, and so works on every glibc, however old.
    /// </summary>
    public static string? Running()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "gnu_get_libc_version", out var call))
            return null;
        return Marshal.PtrToStringUTF8((nint)((delegate* unmanaged<byte*>)call)());
    }

    /// <summary>
    /// Why the game can't run on a system with the given version of glibc, or null where it can, or where there is no
    /// version to go by.
    /// </summary>
    public static Failure? Lack(string? running) =>
        running is not null && Version.TryParse(running, out var version) && version < Version.Parse(Needed)
            ? new Failure($"{Window.Title} needs a newer Linux, with glibc {Needed} or later.\n"
                + $"This one has glibc {running}.")
            : null;

    /// <summary>
    /// What to ask for where the loader finds a library that needs a glibc version which the system lacks. The loader
    /// names only the first that it misses, which may be older than what the build needs as a whole; but a copy of a
    /// library other than the one shipped may need more.
    /// </summary>
    public static string AtLeastNeeded(string missing) =>
        Version.TryParse(missing, out var version) && version > Version.Parse(Needed) ? missing : Needed;
}
