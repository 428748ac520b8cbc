using System.Reflection;

namespace Velmora.Desktop;

/// <summary>What a log read on another machine must say first: which game this is, and what it runs on.</summary>
internal static class Machine
{
    public static IEnumerable<string> Describe()
    {
        var version = typeof(Machine).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>();
        yield return $"{Window.Title} {version?.InformationalVersion}";

        // A Linux names its distribution, and the version is its kernel's; a Mac names its kernel, and the version is
        // the system's.
        yield return $"System: {RuntimeInformation.OSDescription}, version {Environment.OSVersion.Version}, "
            + RuntimeInformation.OSArchitecture;
        yield return $"Runtime: {RuntimeInformation.FrameworkDescription}, {RuntimeInformation.RuntimeIdentifier}";
    }
}
