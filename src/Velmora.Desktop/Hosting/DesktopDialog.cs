using System.ComponentModel;
using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>
/// Shows a message through the Linux desktop's own dialog program, where SDL, which would show it, can't be loaded.
/// </summary>
internal static class DesktopDialog
{
    /// <summary>Waits until the player has dismissed the message.</summary>
    /// <returns>Whether a dialog program was there to show it.</returns>
    public static bool Show(string title, string message)
    {
        if (!OperatingSystem.IsLinux())
            return false;
        foreach (var (program, arguments, input) in Programs(title, message))
        {
            // The message goes as an argument of its own or as input, never through a shell, so that nothing in it is
            // read as a command.
            var start = new ProcessStartInfo(program, arguments)
            {
                RedirectStandardInput = input is not null,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            try
            {
                using var process = Process.Start(start)!;
                process.BeginOutputReadLine();
                process.BeginErrorReadLine();
                if (input is not null)
                    Give(process, input);

                process.WaitForExit();
                return true;
            }
            catch (Win32Exception)
            {
                // This desktop has no such program; the next may be there.
            }
        }

        return false;
    }

    private static void Give(Process process, string input)
    {
        try
        {
            process.StandardInput.Write(input);
            process.StandardInput.Close();
        }
        catch (IOException)
        {
            // It ended without reading the message, and has said why on its own error stream.
        }
    }

    /// <summary>
    /// GNOME's, KDE's and the X server's own, KDE's first on a KDE desktop. Each needs a display: xmessage an X one.
    /// Where none can be opened, none is tried, for each would only complain of it on the error stream.
    /// </summary>
    private static IEnumerable<(string Program, string[] Arguments, string? Input)> Programs(
        string title, string message)
    {
        var isX = DisplayProbe.CanOpenX();
        if (!isX && !DisplayProbe.CanOpenWayland())
            yield break;

        (string, string[], string?) gnome =
            ("zenity", ["--error", "--no-markup", $"--title={title}", $"--text={message}"], null);
        (string, string[], string?) kde = ("kdialog", ["--title", title, "--error", message], null);
        var isKde = Environment.GetEnvironmentVariable("XDG_CURRENT_DESKTOP")?.Split(':').Contains("KDE") == true;
        yield return isKde ? kde : gnome;
        yield return isKde ? gnome : kde;

        // It reads the message from its input, where no word of it can be taken for an option.
        if (isX)
        {
            string[] arguments = ["-title", title, "-center", "-buttons", "OK:0", "-default", "OK", "-file", "-"];
            yield return ("xmessage", arguments, message);
        }
    }
}
