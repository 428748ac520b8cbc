namespace Velmora.Tests;

/// <summary>
/// A build of the program for Windows, which Wine runs in a prefix of its own. Both are named by the environment, and
/// the tests that need them skip without them.
/// </summary>
internal static class WindowsBuild
{
    private const string FolderVariable = "VELMORA_WINDOWS_BUILD";
    private const string PrefixVariable = "WINEPREFIX";

    public static string Program => Path.Join(Named(FolderVariable), "Velmora.exe");

    /// <summary>The local application data folder of the user that Wine plays, who has the name of this one.</summary>
    public static string DataHome =>
        Path.Join(Named(PrefixVariable), "drive_c", "users", Environment.UserName, "AppData", "Local");

    public static string[] Variables =>
    [
        $"{PrefixVariable}={Named(PrefixVariable)}",
        "WINEDEBUG=-all",
    ];

    public static void Require()
    {
        Named(FolderVariable);
        Named(PrefixVariable);
    }

    private static string Named(string variable)
    {
        var value = Environment.GetEnvironmentVariable(variable);
        Assert.SkipWhen(
            string.IsNullOrEmpty(value), $"Running the Windows build needs {FolderVariable} and {PrefixVariable}.");
        return value!;
    }
}
