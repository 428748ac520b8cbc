using System.Runtime;

namespace Velmora.Desktop;

/// <summary>
/// Has the runtime note which code a launch needs, and compile it on another core during the next launch. Compiling
/// is otherwise almost half of the wait for the menu.
/// </summary>
public static class StartupProfile
{
    /// <summary>
    /// It lies beside the program, whose build it fits. Where it cannot be written, it is done without.
    /// </summary>
    public static FileInfo File =>
        new(Path.Join(AppContext.BaseDirectory, $"{AppDomain.CurrentDomain.FriendlyName}.startup"));

    public static void Use()
    {
        ProfileOptimization.SetProfileRoot(File.DirectoryName!);
        ProfileOptimization.StartProfile(File.Name);
    }
}
