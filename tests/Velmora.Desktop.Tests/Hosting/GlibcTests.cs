/*
 * Checks how the game judges the glibc it runs on and how it words a refusal. Glibc.Lack is given
 * version strings directly, and Glibc.Running is compared with what the system's getconf prints.
 * Window.CannotLoadSdl gets a made-up loader error, so no old system is needed.
 */
using System.Diagnostics;
using Velmora.Desktop;

namespace Velmora.Tests;

/// <summary>On a Linux whose C library is older than the build needs, the game names the version that it needs.</summary>
public sealed class GlibcTests
{
    /// <summary>
    /// The parts of a version compare as numbers, so 2.4 is older than 2.34 though it sorts after
    /// it as text. An empty, unreadable or null version brings no message.
    /// </summary>
    [Theory]
    [InlineData("2.31", "Velmora needs a newer Linux, with glibc 2.34 or later.\nThis one has glibc 2.31.")]
    [InlineData("2.33", "Velmora needs a newer Linux, with glibc 2.34 or later.\nThis one has glibc 2.33.")]
    [InlineData("2.4", "Velmora needs a newer Linux, with glibc 2.34 or later.\nThis one has glibc 2.4.")]
    [InlineData("2.34", null)]
    [InlineData("2.36", null)]
    [InlineData("3.1", null)]
    [InlineData("", null)]
    [InlineData("unknown", null)]
    [InlineData(null, null)]
    public void The_game_turns_down_an_older_glibc_alone(string? running, string? message) =>
        Assert.Equal(message, Glibc.Lack(running)?.Message);

    [Fact]
    public void The_running_glibc_is_the_one_that_the_system_names()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux runs on glibc.");
        using var getconf = Process.Start(
            new ProcessStartInfo("getconf", "GNU_LIBC_VERSION") { RedirectStandardOutput = true })!;
        // Reading to the end before waiting keeps getconf from blocking on a full pipe.
        var named = getconf.StandardOutput.ReadToEnd().Trim();
        getconf.WaitForExit();

        Assert.Equal(named, $"glibc {Glibc.Running()}");
    }

    /// <summary>The loader names the first version that it misses, in the order that the library lists them.</summary>
    [Theory]
    [InlineData("2.33", "glibc 2.34 or later")]
    [InlineData("2.29", "glibc 2.34 or later")]
    [InlineData("2.34", "glibc 2.34 or later")]
    [InlineData("9.99", "glibc 9.99 or later")]
    public void Where_SDL_needs_a_newer_glibc_the_game_asks_for_what_the_build_needs_as_a_whole(
        string missing, string asked)
    {
        var loader = $"/game/libSDL3.so: /lib/x86_64-linux-gnu/libc.so.6: version `GLIBC_{missing}' not found "
            + "(required by /game/libSDL3.so)";

        var message = Window.CannotLoadSdl(new DllNotFoundException(loader)).Message;

        // The later of the two versions is asked for: 2.29 is raised to the build's 2.34, while
        // 9.99 stays.
        Assert.Equal($"Velmora needs a newer Linux, with {asked}, for the library that opens its window.", message);
    }
}
